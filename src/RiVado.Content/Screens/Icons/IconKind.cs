namespace RiVado.Content.Screens.Icons;

/// <summary>The drawn icons of the screens.</summary>
public enum IconKind
{
    Play,
    Pause,
    Home,
    Restart,
    Settings,
    Lock,
    Check,
    Close,
    ArrowLeft,
    ArrowRight,
    Coin,
    Music,
    Sound,
    SoundOff,
    Star,
    Plus,
    Footprint,
}
