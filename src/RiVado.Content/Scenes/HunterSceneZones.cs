using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.FirstPerson;
using RiVado.Gameplay.Game.Hunter;

namespace RiVado.Content.Scenes;

/// <summary>
/// A level dinosaur's hit zones: a shot-only twin of each of its contact colliders, a little
/// larger, on layer 9 and tagged as flesh; the skull and jaw are the head zone, the rest the body.
/// </summary>
public static class HunterSceneZones
{
    /// <summary>How much larger than the contact collider a zone is, so that a shot that grazes the skin counts.</summary>
    private const float Grow = 1.15f;

    /// <summary>
    /// Health points a hit takes for each part a species plays, on the body and on the head; health
    /// is 100. Even the smallest takes two head shots, so that the first, tallied, earns its coins.
    /// </summary>
    private static readonly Dictionary<HuntRole, (int Body, int Head)> Damage = new()
    {
        [HuntRole.Small] = (34, 50),
        [HuntRole.Flyer] = (34, 50),
        [HuntRole.Grazer] = (34, 50),
        [HuntRole.Predator] = (25, 50),
        [HuntRole.Giant] = (20, 34),
    };

    public static (int Body, int Head) DamageOf(HuntRole role) => Damage[role];

    /// <summary>Adds the zones to every contact collider under <paramref name="model"/>; returns them.</summary>
    public static List<DinoDamageReceiver> Add(SceneObject model, DinoHealthManager health, HuntRole role)
    {
        var (body, head) = Damage[role];
        var zones = new List<DinoDamageReceiver>();
        foreach (var contact in model.GetComponentsInChildren<Collider>(includeInactive: true).ToArray())
        {
            var isHead = contact.Object.Name is "head" or "jaw";
            var zone = new SceneObject("zone " + contact.Object.Name, contact.Object) { Layer = WeaponBehavior.HitZoneLayer, Tag = ShotImpacts.FleshTag };
            Collider twin = contact switch
            {
                SphereCollider s => zone.AddComponent(new SphereCollider { Radius = s.Radius * Grow }),
                CapsuleCollider c => zone.AddComponent(new CapsuleCollider { Radius = c.Radius * Grow, Height = c.Height + (c.Radius * (Grow - 1f) * 2f), Direction = c.Direction }),
                _ => zone.AddComponent(new SphereCollider { Radius = 0.3f }),
            };
            twin.IsTrigger = true;
            twin.Center = contact.Center;
            zones.Add(zone.AddComponent(new DinoDamageReceiver { healthManager = health, presetDamage = isHead ? head : body, headShot = isHead }));
        }

        return zones;
    }
}
