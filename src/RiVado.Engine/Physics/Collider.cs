using System.Numerics;
using RiVado.Engine.Scenes;

namespace RiVado.Engine.Physics;

/// <summary>A shape that bodies touch and casts hit; a trigger volume reports bodies that enter and leave it.</summary>
public class Collider : Component
{
    /// <summary>A trigger volume reports overlaps and does not push.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The physics layer, which is the object's layer.</summary>
    public int Layer => Object.Layer;

    public string Tag => Object.Tag;
}

/// <summary>One contact between two colliders, as the script on <see cref="This"/>'s object sees it.</summary>
public readonly record struct Contact(Collider This, Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    public SceneObject OtherObject => Other.Object;
}
