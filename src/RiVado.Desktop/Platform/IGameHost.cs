namespace RiVado.Desktop.Platform;

/// <summary>What the game wants to hear from the window: the focus coming and going, and the program ending.</summary>
public interface IGameHost
{
    void OnFocusChanged(bool focused);

    /// <summary>Called once on every clean way out (window closed, SIGTERM, Ctrl+C), before the runtime is disposed.</summary>
    void OnQuit();
}
