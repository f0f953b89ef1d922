using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Gameplay.Creatures;

namespace RiVado.Gameplay.Species;

/// <summary>One row of a species' pose: bones (by field name) turned about their own axes by angles read from the creature.</summary>
public sealed record BoneTurn(string[] Bones, Func<Creature, Quaternion> Rotation);

/// <summary>A species' bone turns after the animation pose, parents before children.</summary>
public sealed class BoneTurns
{
    private readonly List<BoneTurn> rows = [];

    public IReadOnlyList<BoneTurn> Rows => rows;

    /// <summary>Turns each named bone by Euler angles (x, y, z) in degrees.</summary>
    public BoneTurns Turn(Func<Creature, Vector3> euler, params string[] bones)
    {
        rows.Add(new BoneTurn(bones, c => Angles.FromEuler(euler(c))));
        return this;
    }

    /// <summary>Turns each named bone by a rotation built from the creature.</summary>
    public BoneTurns Rotate(Func<Creature, Quaternion> rotation, params string[] bones)
    {
        rows.Add(new BoneTurn(bones, rotation));
        return this;
    }

    /// <summary>These turns with the rows for the named bones replaced by the given turns.</summary>
    public BoneTurns Replace(string[] bones, BoneTurns with)
    {
        var copy = new BoneTurns();
        var inserted = false;
        foreach (var row in rows)
        {
            if (row.Bones.Any(bones.Contains))
            {
                if (!inserted)
                {
                    copy.rows.AddRange(with.rows);
                    inserted = true;
                }

                continue;
            }

            copy.rows.Add(row);
        }

        return copy;
    }
}
