/*
 * Builds the floors and balls the physics tests stand on, and records what the physics reports to
 * a script. The helpers return the component a test goes on to use, and With adds a script to that
 * same object, where ContactLog can hear its contacts and zones.
 */
using System.Numerics;
using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;

namespace RiVado.Engine.Tests.Physics;

/// <summary>Small scenes for the physics tests.</summary>
internal static class Build
{
    public static BoxCollider Floor(float top = 0f, float size = 40f, int layer = 0)
    {
        var floor = new SceneObject("floor") { Layer = layer };
        // The box is 1 thick and placed by its centre, so a top of 0 fills the space from -1 to 0.
        floor.Transform.Position = new Vector3(0, top - 0.5f, 0);
        return floor.AddComponent(new BoxCollider { Size = new Vector3(size, 1f, size) });
    }

    public static Body Ball(Vector3 at, float radius = 0.5f, string name = "ball", int layer = 0)
    {
        var ball = new SceneObject(name) { Layer = layer };
        // Placed before the collider and body are added, so the body starts out there.
        ball.Transform.Position = at;
        ball.AddComponent(new SphereCollider { Radius = radius });
        return ball.AddComponent<Body>();
    }

    public static T With<T>(this Body body)
        where T : Component, new() => body.Object.AddComponent<T>();
}

/// <summary>Counts what the physics tells the scripts on its object.</summary>
internal sealed class ContactLog : Script
{
    /// <summary>
    /// The lists are only added to, so a contact that begins twice is counted twice.
    /// </summary>
    public List<Contact> Began { get; } = [];

    public List<Contact> Ended { get; } = [];

    public List<Collider> Entered { get; } = [];

    public List<Collider> Left { get; } = [];

    public override void OnContact(Contact contact) => Began.Add(contact);

    public override void OnContactEnd(Contact contact) => Ended.Add(contact);

    public override void OnZoneEntered(Collider other) => Entered.Add(other);

    public override void OnZoneLeft(Collider other) => Left.Add(other);
}
