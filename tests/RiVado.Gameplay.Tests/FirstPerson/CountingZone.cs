using RiVado.Engine.Scenes;
using RiVado.Gameplay.FirstPerson;

namespace RiVado.Gameplay.Tests.FirstPerson;

/// <summary>A hit zone that only counts its hits, in place of the game's.</summary>
internal sealed class CountingZone : Component, IShotReceiver
{
    public int Hits { get; private set; }

    public void TakeHit() => Hits++;
}
