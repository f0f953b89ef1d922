namespace RiVado.Gameplay.Species;

/// <summary>Which way a state drives the body, in the creature's own frame.</summary>
public enum Push
{
    Zero,
    Forward,
    Back,
    Right,
    Left,
    Up,
}
