/*
 * Gives the game typed access to the parameters that transitions test, all held as floats in
 * values. The public methods convert to and from float and pass through Set or Get, which first
 * ask Check whether the name exists with that kind. When it does not, a write is ignored and a
 * read gives 0 or false.
 */
namespace RiVado.Engine.Animation;

public sealed partial class AnimationMachine
{
    public void SetInteger(string name, int value) => Set(name, AnimationParameterKind.Int, value);

    public int GetInteger(string name) => (int)Get(name, AnimationParameterKind.Int);

    public void SetFloat(string name, float value) => Set(name, AnimationParameterKind.Float, value);

    public float GetFloat(string name) => Get(name, AnimationParameterKind.Float);

    public void SetBool(string name, bool value) => Set(name, AnimationParameterKind.Bool, value ? 1f : 0f);

    public bool GetBool(string name) => Get(name, AnimationParameterKind.Bool) != 0f;

    /// <summary>Sets a trigger: it stays set until a transition fires on it or it is reset.</summary>
    public void SetTrigger(string name) => Set(name, AnimationParameterKind.Trigger, 1f);

    public void ResetTrigger(string name) => Set(name, AnimationParameterKind.Trigger, 0f);

    /// <summary>Whether a trigger is set and waiting for a transition.</summary>
    public bool IsTriggerSet(string name) => Get(name, AnimationParameterKind.Trigger) != 0f;

    /// <summary>
    /// Does not warn, so it suits asking about optional parameters.
    /// </summary>
    public bool HasParameter(string name) => description?.Parameters.ContainsKey(name) ?? false;

    private void Set(string name, AnimationParameterKind kind, float value)
    {
        if (Check(name, kind))
        {
            values[name] = value;
        }
    }

    /// <summary>
    /// Relies on the Description setter having stored a default for each declared parameter.
    /// </summary>
    private float Get(string name, AnimationParameterKind kind) => Check(name, kind) ? values[name] : 0f;

    private bool Check(string name, AnimationParameterKind kind)
    {
        if (description == null || !description.Parameters.TryGetValue(name, out var p))
        {
            // Warnings are keyed by name, so each name is reported once until Description is set
            // again.
            WarnOnce(name, $"Parameter \"{name}\" does not exist.");
            return false;
        }

        if (p.Kind != kind)
        {
            WarnOnce(name, $"Parameter \"{name}\" is a {p.Kind}, not a {kind}.");
            return false;
        }

        return true;
    }
}
