using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Ads;

/// <summary>
/// While a full-screen ad, a countdown, a prompt or a promotion covers the game, game time stands
/// still and the game takes no input; the time scale is left alone.
/// </summary>
public sealed class GameCover : IDisposable
{
    private readonly IDisposable? clock;
    private readonly IDisposable? input;

    private GameCover(Runtime? runtime)
    {
        clock = runtime?.Clock.Hold();
        input = runtime?.Input.Block();
    }

    public static GameCover Begin() => new(Runtime.Current);

    public void Dispose()
    {
        clock?.Dispose();
        input?.Dispose();
    }
}
