using System.Collections;
using RiVado.Engine.Scenes;

namespace RiVado.Content.Scenes;

/// <summary>Shows the splash's title card for a moment, then opens the loader's scene (build index 1) directly.</summary>
public sealed class SplashTitleCard : Script
{
    /// <summary>Seconds of game time the card stays.</summary>
    public float seconds = 2.5f;

    public override void OnFirstFrame() => StartRoutine(Show());

    private IEnumerator Show()
    {
        yield return Wait.Seconds(seconds);
        var load = Engine.Scenes.LoadInBackground(Engine.Scenes.NameOf(1)!);
        load.AllowActivation = true;
    }
}
