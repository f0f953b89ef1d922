namespace RiVado.Gameplay.FirstPerson;

/// <summary>
/// A component on a hit-zone collider (layer 9) that takes the hunter's shots. A shot calls
/// <see cref="TakeHit"/> once for each zone it reaches, however many pellets land there.
/// </summary>
public interface IShotReceiver
{
    void TakeHit();
}
