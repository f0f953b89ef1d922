namespace RiVado.Engine.Terrain;

/// <summary>A kind of tree the terrain plants: its name, and the trunk that bodies and casts meet, in metres at scale 1.</summary>
public sealed record TreePrototype(string Name, float TrunkRadius = 0.3f, float TrunkHeight = 6f)
{
    /// <summary>Whether instances stand in the way; false for a tree with no collider.</summary>
    public bool HasCollider => TrunkRadius > 0 && TrunkHeight > 0;
}
