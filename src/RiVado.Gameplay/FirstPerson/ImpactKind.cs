namespace RiVado.Gameplay.FirstPerson;

/// <summary>What a bullet struck, which decides its puff: blood, dust or a splash.</summary>
public enum ImpactKind
{
    Ground,
    Flesh,
    Water,
}
