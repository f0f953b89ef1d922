namespace RiVado.Gameplay.Services;

/// <summary>The names of the sound table's rows.</summary>
public enum SoundName
{
    None = 0,
    Background = 1,
    ButtonClick = 2,
    FruitMatch = 3,
    GameOver = 4,
    GreatJob = 5,
    Collect = 6,
    GAMEPLAY1 = 7,
    GAMEPLAY2 = 8,
    GAMEPLAY3 = 9,
}
