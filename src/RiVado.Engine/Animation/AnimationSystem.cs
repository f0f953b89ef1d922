using RiVado.Engine.Scenes;

namespace RiVado.Engine.Animation;

/// <summary>Advances every active animation machine once a frame, by the frame's game time.</summary>
public sealed class AnimationSystem : IFrameSystem
{
    public FrameStage Stage => FrameStage.Animation;

    public void Run(Runtime runtime)
    {
        foreach (var machine in AnimationMachine.ActiveMachines.ToArray())
        {
            if (machine.IsActiveAndEnabled)
            {
                machine.Advance(runtime.Clock.DeltaTime);
            }
        }
    }
}
