namespace RiVado.Gameplay.FirstPerson;

/// <summary>
/// A component on a hit-zone collider (layer 9) that takes the hunter's shots. A shot calls
/// <see cref="TakeHit"/> once for each zone it reaches, however many pellets land there.
/// </summary>
public interface IShotReceiver
{
    /// <summary>Whether auto-fire should shoot at this zone: not once its animal is dead.</summary>
    bool IsTarget => true;

    void TakeHit();
}
