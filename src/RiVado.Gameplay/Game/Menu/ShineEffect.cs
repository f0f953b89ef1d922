using System.Collections;
using System.Numerics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;

namespace RiVado.Gameplay.Game.Menu;

/// <summary>A band of light that sweeps once across a UI item when played.</summary>
public sealed class ShineEffect : Script
{
    /// <summary>The band; it travels from the left of its parent to the right.</summary>
    public RectTransform? band;

    /// <summary>Seconds of game time a sweep takes.</summary>
    public float duration = 0.6f;

    /// <summary>Canvas units the band travels.</summary>
    public float travel = 300f;

    private Routine? sweep;

    public bool IsPlaying => sweep is { IsRunning: true };

    public void Play()
    {
        if (band == null || !Object.ActiveInHierarchy)
        {
            return;
        }

        StopRoutine(sweep);
        sweep = StartRoutine(Sweep(band));
    }

    private IEnumerator Sweep(RectTransform target)
    {
        target.Object.SetActive(true);
        for (var t = 0f; t < duration; t += Clock.DeltaTime)
        {
            target.AnchoredPosition = new Vector2((t / duration * travel) - (travel / 2), target.AnchoredPosition.Y);
            yield return null;
        }

        target.Object.SetActive(false);
    }
}
