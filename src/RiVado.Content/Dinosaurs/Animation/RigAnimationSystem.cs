using RiVado.Engine.Scenes;

namespace RiVado.Content.Dinosaurs.Animation;

/// <summary>Poses every active animal from its animation machine once a frame, after the machines advance.</summary>
public sealed class RigAnimationSystem : IFrameSystem
{
    public FrameStage Stage => FrameStage.Animation;

    /// <summary>Adds the system to <paramref name="runtime"/> unless it has one.</summary>
    public static void EnsureOn(Runtime? runtime)
    {
        if (runtime != null && runtime.GetSystem<RigAnimationSystem>() == null)
        {
            runtime.AddSystem(new RigAnimationSystem());
        }
    }

    public void Run(Runtime runtime)
    {
        var all = RigAnimator.All;
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i].IsActiveAndEnabled)
            {
                all[i].Apply();
            }
        }
    }
}
