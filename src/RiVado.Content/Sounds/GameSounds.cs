using RiVado.Content.Sounds.Music;
using RiVado.Engine.Audio;

namespace RiVado.Content.Sounds;

/// <summary>
/// The game's own sounds as clips, each made the first time it is played or measured. What they
/// are made of is described in <see cref="InterfaceSounds"/> and <see cref="BackgroundTheme"/>.
/// </summary>
public static class GameSounds
{
    public static AudioClip ButtonClick { get; } = new(
        "ButtonClick",
        InterfaceSounds.Length(InterfaceSounds.Click),
        () => InterfaceSounds.MakeStrike(InterfaceSounds.Click, 0.6f, seed: 11));

    public static AudioClip ButtonHover { get; } = new(
        "ButtonHover",
        InterfaceSounds.Length(InterfaceSounds.Hover),
        () => InterfaceSounds.MakeStrike(InterfaceSounds.Hover, 0.25f, seed: 12));

    public static AudioClip Collect { get; } = new(
        "Collect",
        InterfaceSounds.CollectLength,
        () => InterfaceSounds.MakeCollect(0.6f));

    /// <summary>The looping music theme, stereo.</summary>
    public static AudioClip Background { get; } = new(
        "Background",
        ThemeRenderer.Length(BackgroundTheme.Theme),
        () => ThemeRenderer.Render(BackgroundTheme.Theme, BackgroundTheme.Pad),
        channels: 2);

    /// <summary>The looping hiss of a shower.</summary>
    public static AudioClip Rain { get; } = new("Rain", RainSounds.Length, () => RainSounds.MakeShower(0.7f));

    /// <summary>Every clip here, for tests and for making them ahead of time.</summary>
    public static IReadOnlyList<AudioClip> All { get; } = [ButtonClick, ButtonHover, Collect, Background, Rain];
}
