using RiVado.Engine.Scenes;

namespace RiVado.Engine.Animation;

/// <summary>Advances every active animation machine once a frame, by the frame's game time.</summary>
public sealed class AnimationSystem : IFrameSystem
{
    public FrameStage Stage => FrameStage.Animation;

    /// <summary>This frame's machines, copied since advancing one may switch others on or off; kept to allocate nothing.</summary>
    private readonly List<AnimationMachine> machines = [];

    public void Run(Runtime runtime)
    {
        machines.Clear();
        machines.AddRange(AnimationMachine.ActiveMachines);
        foreach (var machine in machines)
        {
            if (machine.IsActiveAndEnabled)
            {
                machine.Advance(runtime.Clock.DeltaTime);
            }
        }

        machines.Clear();
    }
}
