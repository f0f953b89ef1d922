using System.Reflection;
using RiVado.Engine.Scenes;

namespace RiVado.Content.Dinosaurs;

/// <summary>
/// Sets a species script's bone fields from an animal's objects: every public field of type
/// <see cref="Transform"/> named like a bone (Spine0, Left_Hips, Head…) gets that bone.
/// </summary>
public static class BoneWiring
{
    /// <summary>Wires the fields and returns how many were set.</summary>
    public static int Wire(object script, SceneObject root)
    {
        var set = 0;
        foreach (var field in script.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.FieldType == typeof(Transform) && root.FindDescendant(field.Name) is { } bone)
            {
                field.SetValue(script, bone.Transform);
                set++;
            }
        }

        return set;
    }
}
