using System.Numerics;

namespace RiVado.Gameplay.Species;

/// <summary>A species that jumps: it remembers its facing on the ground and keeps pushing that way in the air.</summary>
public interface IJumper
{
    Vector3 Dir { get; set; }
}
