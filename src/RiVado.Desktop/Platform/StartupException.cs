namespace RiVado.Desktop.Platform;

/// <summary>The program cannot start on this machine (no display, no OpenGL 3.3); the message is one sentence for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
