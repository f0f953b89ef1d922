using System.Numerics;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.Services;

namespace RiVado.Content.Scenes;

/// <summary>Carries the intro camera with the leg that is flying and keeps it on the pack, and on its last leg turns it to the hunter's own view, so that the cut to first person does not jump.</summary>
public sealed class HunterSceneIntroAim : Script
{
    public Vector3 focus;

    /// <summary>What the hunter looks at from the start.</summary>
    public Vector3 finalLook;

    public List<LocalMover> movers = [];

    /// <summary>How quickly the view turns to what it wants, per second.</summary>
    private const float Turn = 3f;

    public override void OnActivated() => Transform.LookAt(focus);

    public override void PoseUpdate()
    {
        if (movers.FindLast(m => m.Object.ActiveSelf) is { } flying)
        {
            Transform.Position = flying.Transform.Position;
        }

        var last = movers.Count > 0 ? movers[^1] : null;
        var blend = last is { Enabled: true, isCompleted: false } ? Math.Clamp(last.elapsedTime / last.moveTime, 0f, 1f) : 0f;
        var look = Vector3.Lerp(focus, finalLook, blend * blend * (3f - (2f * blend)));
        var before = Transform.Rotation;
        Transform.LookAt(look);
        Transform.Rotation = Quaternion.Slerp(before, Transform.Rotation, 1f - MathF.Exp(-Turn * Clock.DeltaTime * (1f + (blend * 6f))));
    }
}
