using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Services;

/// <summary>Measures the real frame rate over six-second windows and switches the target frame rate between 60 and 30.</summary>
public sealed class DynamicFPS : SingletonDoNotDestroy<DynamicFPS>
{
    private int highFPS = 60;
    private int lowFPS = 30;
    private float checkInterval = 6f;
    private float dropBelowFPS = 38f;
    private float raiseAboveFPS = 48f;
    private float timePassed;
    private int frameCount;
    private int currentTarget;

    internal int CurrentTarget => currentTarget;

    public override void OnFirstFrame() => SetTarget(highFPS);

    public override void FrameUpdate()
    {
        // Real time, so that a paused game does not stretch the window.
        timePassed += Clock.RealDeltaTime;
        frameCount++;
        if (timePassed < checkInterval)
        {
            return;
        }

        var fps = frameCount / timePassed;
        if (fps < dropBelowFPS && currentTarget != lowFPS)
        {
            SetTarget(lowFPS);
        }
        else if (fps > raiseAboveFPS && currentTarget != highFPS)
        {
            SetTarget(highFPS);
        }

        timePassed = 0;
        frameCount = 0;
    }

    private void SetTarget(int fps)
    {
        Clock.TargetFrameRate = fps;
        currentTarget = fps;
    }
}
