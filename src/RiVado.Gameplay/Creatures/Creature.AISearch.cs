/*
 * Chooses what a creature goes after next and records it in shared fields: behavior names the
 * activity, objTGT the object and posTGT the point, with a zero posTGT standing for no point. The
 * searches walk the manager's creatures in list order or cast rays around the animal, and take the
 * first match they accept rather than compare distances. JoinFriend copies a mate's activity for
 * both the herd search and the custom targets. FindPath picks a random reachable point, and the
 * searches call it when the answer to a threat is to flee.
 */
using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Creatures;

public abstract partial class Creature
{
    /// <summary>
    /// World up, not the body's: the casts must stay vertical even when the animal is tilted.
    /// </summary>
    private Vector3 Up => Vector3.UnitY;

    /// <summary>The layers that the AI's casts see; creatures' colliders stay off them in the scenes.</summary>
    private const int SightMask = Physics.DefaultCastLayers;

    /// <summary>
    /// Yaw is in degrees about the vertical axis, and 0 points along +Z.
    /// </summary>
    private static Vector3 YawDirection(float yaw) => Vector3.Transform(Vector3.UnitZ, Angles.FromEuler(0, yaw, 0));

    /// <summary>The 24 headings, 15° apart, that the water search looks along, worked out once.</summary>
    private static readonly Vector3[] WaterHeadings = [.. Enumerable.Range(0, 24).Select(i => YawDirection(i * 15f))];

    /// <summary>
    /// Looks along rings that widen by withersSize, so water on a nearer ring wins. With
    /// withersSize 2 and waterMaxRange 100 the rings run from 2 to 98, at worst 49 rings of 24
    /// headings, or 1176 casts downward.
    /// </summary>
    private bool FindWater()
    {
        objTGT = null;
        var origin = Transform.Position;
        var eye = origin + (Up * withersSize);
        // A size of zero would never advance the ring radius and the loop would not end.
        if (withersSize > 0)
        {
            for (var rho = withersSize; rho < waterMaxRange; rho += withersSize)
            {
                foreach (var heading in WaterHeadings)
                {
                    var p = origin + (heading * rho);
                    if (!Physics.Raycast(p + (Up * withersSize), -Up, out var hit, float.PositiveInfinity, SightMask))
                    {
                        continue;
                    }

                    // The water test is cheap and rarely passes: make it before the line of sight.
                    if (hit.Collider.Layer != main.waterLayer || !Physics.Linecast(hit.Point, hit.Point - Up, Physics.AllLayers, includeTriggers: false))
                    {
                        continue;
                    }

                    // Sight is tested to a point withersSize above the spot, level with the eye,
                    // not to the water surface itself.
                    if (Physics.Linecast(eye, p + (Up * withersSize), SightMask))
                    {
                        continue;
                    }

                    behavior = "ToWater";
                    posTGT = hit.Point;
                    return true;
                }
            }
        }

        posTGT = Vector3.Zero;
        return false;
    }

    /// <summary>The medium test of the carcass and prey searches.</summary>
    private bool MediumSuits(Creature c) => !canSwim ? !c.isInWater : canWalk || c.isInWater;

    /// <summary>
    /// Meat eaters look for a carcass, plant eaters taller than 8 at the withers for a tree, and
    /// the rest for grass close by. Plant eaters find nothing when the terrain or its data is
    /// missing.
    /// </summary>
    private bool FindFood()
    {
        var p = Transform.Position;
        if (!herbivorous)
        {
            foreach (var o in Creatures())
            {
                if (!Exists(o) || o == Object || Vector3.Distance(o.Transform.Position, p) > foodMaxRange)
                {
                    continue;
                }

                var c = CreatureOf(o);
                if (c != null && MediumSuits(c) && c.isDead)
                {
                    behavior = "ToFood";
                    objTGT = o;
                    posTGT = c.body.WorldCenterOfMass;
                    return true;
                }
            }
        }
        else if (main.t != null && main.tdata != null)
        {
            var eye = p + (Up * withersSize);
            if (withersSize > 8)
            {
                for (var i = 0; i < 360; i++)
                {
                    // The cast runs inward from 50 units out, so the hit lies on the far side of
                    // the trees as seen from the animal. Only the tree layer counts.
                    if (Physics.Linecast(p + (YawDirection(i) * 50f) + (Up * withersSize), eye, out var hit, main.treeLayer))
                    {
                        behavior = "ToFood";
                        posTGT = hit.Point;
                        return true;
                    }
                }
            }
            else
            {
                var data = main.tdata;
                // World position becomes detail cell units: on a terrain 1000 wide with tres 500,
                // an animal 301 from the edge is at 150.5.
                var cx = (p.X - main.tpos.X) / data.Size.X * main.tres;
                var cz = (p.Z - main.tpos.Z) / data.Size.Z * main.tres;
                // Each loop makes two steps, so four cells are looked at: from 150.5 the values
                // are 148.5 and 149.5, which the casts below turn into cells 148 and 149.
                for (var z = cz - 2; z < cz - 0.5f; z++)
                {
                    for (var x = cx - 2; x < cx - 0.5f; x++)
                    {
                        for (var layer = 0; layer < data.DetailLayerCount; layer++)
                        {
                            if (GrassDensity((int)x, (int)z, layer) < 1)
                            {
                                continue;
                            }

                            // The same conversion backwards, giving a world point whose height
                            // then comes from the terrain.
                            var at = new Vector3((x * data.Size.X / main.tres) + main.tpos.X, 0, (z * data.Size.Z / main.tres) + main.tpos.Z);
                            posTGT = at with { Y = TerrainHeight(at) };

                            // Grass under a pool's shallows, or at its very edge, is no food: nothing
                            // is eaten standing in water, and an animal sent there walked in place at
                            // it for ever. Standing, an animal's body sinks up to its size below the
                            // ground under it, so the grass must stand that far clear of the water.
                            var standing = posTGT - (Up * size);
                            // With size 2 and ground at 10 the body may sink to 8, so water at 8.5
                            // rules the grass out and water at 7.5 does not.
                            if (main.WaterAltAt(standing) > standing.Y)
                            {
                                continue;
                            }

                            if (!Physics.Linecast(eye, posTGT + (Up * withersSize), SightMask))
                            {
                                // Grass has no scene object, so posTGT alone carries the target
                                // and an older object must go.
                                objTGT = null;
                                behavior = "ToFood";
                                return true;
                            }
                        }
                    }
                }
            }
        }

        objTGT = null;
        // The grass search writes posTGT before its tests, so a rejected spot could still be in
        // it.
        posTGT = Vector3.Zero;
        return false;
    }

    private bool FindPrey()
    {
        var candidate = Vector3.Zero;
        var p = Transform.Position;
        foreach (var o in Creatures())
        {
            if (!Exists(o) || o == Object || Vector3.Distance(o.Transform.Position, p) > preyMaxRange)
            {
                continue;
            }

            var c = CreatureOf(o);
            if (c == null || !MediumSuits(c))
            {
                continue;
            }

            // A plant eater under three times this height ends the search at once: for withersSize
            // 2, anything below 6.
            if (c.herbivorous && c.withersSize < 3 * withersSize)
            {
                behavior = "ToHunt";
                objTGT = o;
                posTGT = c.body.WorldCenterOfMass;
                return true;
            }

            if (!c.herbivorous && c.specie != specie && c.withersSize < 1.5f * withersSize)
            {
                behavior = "ToHunt";
                objTGT = o;
                posTGT = c.body.WorldCenterOfMass;
            }
            else if (food == 0 && withersSize * 3 > c.withersSize)
            {
                // Plant eaters of this size were taken above, so at food 0 this leaves meat eaters
                // that are of the same species or too tall for the test before. The walk goes on,
                // as a plant eater later in the list still wins.
                objTGT = o;
                candidate = c.body.WorldCenterOfMass;
            }
        }

        if (!IsZero(candidate))
        {
            behavior = "ToHunt";
            posTGT = candidate;
            return true;
        }

        return false;
    }

    private bool FindFriend()
    {
        var p = Transform.Position;
        foreach (var o in Creatures())
        {
            var c = CreatureOf(o);
            if (c == null)
            {
                return false;
            }

            var d = Vector3.Distance(o!.Transform.Position, p);
            // A mate nearer than 25 times boxscale.X is passed over, so an animal already beside
            // its herd isn't sent to it. Swimmers accept only mates in water, and the others only
            // mates out of it.
            if (d > friendMaxRange || d < 25 * boxscale.X || c.specie != specie || c.isDead || c == this || (c.isInWater ? !canSwim : canSwim))
            {
                continue;
            }

            JoinFriend(c, false);
            return true;
        }

        objTGT = null;
        posTGT = Vector3.Zero;
        return false;
    }

    /// <summary>A mate's behaviour decides what this creature does with it.</summary>
    private void JoinFriend(Creature c, bool custom)
    {
        // A mate whose target is this very creature isn't copied, or the animal would be set on
        // itself.
        if (c.behavior.EndsWith("Hunt", StringComparison.Ordinal) && c.objTGT != Object)
        {
            behavior = custom && herbivorous ? "Battle" : "ToHunt";
            objTGT = c.objTGT;
            posTGT = c.posTGT;
        }
        else if (c.behavior == "Battle" && c.objTGT != Object)
        {
            behavior = "Battle";
            objTGT = c.objTGT;
            posTGT = c.posTGT;
        }
        else if (c.behavior.EndsWith("Food", StringComparison.Ordinal) && food < 75)
        {
            behavior = "ToFood";
            objTGT = c.objTGT;
            posTGT = c.posTGT;
        }
        else if (c.behavior.EndsWith("Water", StringComparison.Ordinal) && water < 75)
        {
            behavior = "ToWater";
            posTGT = c.posTGT;
        }
        else
        {
            // Also reached when the mate eats or drinks but this creature's own level is 75 or
            // more: it then just follows the mate.
            lookTGT = c.Transform.Position;
            behavior = custom ? "ToFriend" : "ToHerd";
            objTGT = c.Object;
            posTGT = c.body.WorldCenterOfMass;
        }
    }

    /// <summary>
    /// The list order is the priority: the first entry that applies is taken. While loop is not 0
    /// the current target stays untouched and the method reports success.
    /// </summary>
    private bool FindCustomTarget()
    {
        if (loop != 0)
        {
            return true;
        }

        var p = Transform.Position;
        for (var i = 0; i < targetEditor.Count; i++)
        {
            var entry = targetEditor[i];
            if (!Exists(entry._Target))
            {
                targetEditor.RemoveAt(i);
                // Removal slides the next entry into this index, so the step back keeps it from
                // being skipped.
                i--;
                continue;
            }

            var target = entry._Target!;
            var d = Vector3.Distance(target.Transform.Position, p);
            // A MaxRange of 0 means no limit.
            if (entry.MaxRange != 0 && d > entry.MaxRange)
            {
                continue;
            }

            if (entry._TargetType == TargetType.Friend)
            {
                if (d < 10 * boxscale.Z)
                {
                    continue;
                }

                if (CreatureOf(target) is { } c)
                {
                    JoinFriend(c, true);
                }
                else
                {
                    objTGT = target;
                    lookTGT = posTGT = target.Transform.Position;
                    behavior = "ToFriend";
                }

                return true;
            }

            if (canAttack)
            {
                objTGT = target;
                posTGT = target.Transform.Position;
                behavior = d > enemyMaxRange ? "ToTarget" : "Battle";
                return true;
            }

            // A creature that can't attack ignores the target until it comes within enemyMaxRange.
            if (d < enemyMaxRange)
            {
                objTGT = target;
                behavior = "ToFlee";
                FindPath(true);
                return true;
            }
        }

        return false;
    }

    private bool FindEnemy()
    {
        // A creature already fleeing, fighting or hunting keeps to that, and false here means only
        // that no new enemy was taken.
        if (loop != 0 || behavior is "ToFlee" or "Battle" or "ToTarget" || behavior.EndsWith("Hunt", StringComparison.Ordinal))
        {
            return false;
        }

        var p = Transform.Position;
        foreach (var o in Creatures())
        {
            if (!Exists(o) || o == Object || Vector3.Distance(o.Transform.Position, p) > enemyMaxRange)
            {
                continue;
            }

            var c = CreatureOf(o);
            if (c == null || c.isDead)
            {
                continue;
            }

            var hunting = c.behavior.EndsWith("Hunt", StringComparison.Ordinal);
            var targetsMe = c.objTGT == Object;
            if (herbivorous)
            {
                // A meat eater on any hunt alarms a plant eater, even when its prey is another
                // animal; one in battle matters only if it targets this creature.
                if (c.herbivorous || !(hunting || (c.behavior == "Battle" && targetsMe)))
                {
                    continue;
                }

                behaviorCount = 1000;
                objTGT = o;
                // Standing its ground takes all four conditions. With boxscale.Z 1 it faces an
                // enemy of 2.9 but flees from one of 3, as 1 is not greater than 3 / 3.
                if (canAttack && boxscale.Z > c.boxscale.Z / 3 && health > 25 && targetsMe)
                {
                    behavior = "Battle";
                    posTGT = c.body.WorldCenterOfMass;
                }
                else
                {
                    behavior = "ToFlee";
                    FindPath(true);
                }

                return true;
            }

            if (!c.herbivorous)
            {
                // One of its own species counts as an enemy only when it targets this creature.
                if (!(hunting || c.behavior == "Battle") || (c.specie == specie && !targetsMe))
                {
                    continue;
                }

                objTGT = o;
                // At boxscale.Z 2 it fights an enemy of 2.7, since 2.7 / 1.5 is 1.8, and flees
                // from one of 3.
                if (boxscale.Z > c.boxscale.Z / 1.5f)
                {
                    behavior = "Battle";
                    posTGT = o!.Transform.Position;
                }
                else
                {
                    behavior = "ToFlee";
                    FindPath(true);
                }

                return true;
            }

            if (c.behavior == "Battle" && boxscale.Z > c.boxscale.Z / 3 && targetsMe)
            {
                behavior = "ToFlee";
                behaviorCount = 1000;
                objTGT = o;
                FindPath(true);
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Tries one random point per call. Each failure widens the spread of headings through
    /// angleAdd, so a search spans several calls; success sets it back to 0.
    /// </summary>
    private bool FindPath(bool invert)
    {
        var bz = boxscale.Z;
        var ws = withersSize;
        var p = Transform.Position;
        var fleeing = invert && Exists(objTGT);
        // Fleeing follows the way the threat itself faces, which leads away from a pursuer. The
        // spread starts at 15 degrees either way and after three failures is 30.
        var yaw = fleeing ? Yaw(objTGT!.Transform.Rotation) + Draw(-15 - angleAdd, 15 + angleAdd) : Yaw(Transform.Rotation) + Draw(-45 - angleAdd, 45 + angleAdd);
        var q = Vector3.Zero;
        float pitchAngle;
        float d;
        if (canFly)
        {
            pitchAngle = isOnGround ? Draw(-90f, 0f) : posY < (lowAltitude ? -75f : -150f) ? Draw(0f, 45f) : Draw(-15f, 0f);
            d = Draw(10 * bz, 20 * bz);
            q = Candidate(p, pitchAngle, yaw, d);
            if (behavior == "ToRepose")
            {
                if (Physics.Linecast(q + (Up * ws), q - (Up * 200f), out var hit, SightMask))
                {
                    // A resting place must be on land: water discards the point, and other ground
                    // brings it down onto the surface.
                    q = hit.Collider.Layer == main.waterLayer ? Vector3.Zero : hit.Point;
                }
            }
            else if (Physics.Linecast(p + (Up * ws), q + (Up * ws), SightMask))
            {
                q = Vector3.Zero;
            }
        }
        else if (canWalk && (!canSwim || (!isOnWater && !isInWater)))
        {
            d = Draw(4 * bz, 10 * bz);
            q = Candidate(p, 0, yaw, d);
            // The first cast wants a clear way at withers height, the second wants ground under
            // the point. With ws 2 it reaches from 2 above to 4 below, so a deeper drop is
            // refused.
            if (Physics.Linecast(p + (Up * ws), q + (Up * ws), SightMask))
            {
                q = Vector3.Zero;
            }
            else if (!Physics.Linecast(q + (Up * ws), q - (Up * 2 * ws), out var hit, SightMask))
            {
                q = Vector3.Zero;
            }
            else
            {
                q = hit.Collider.Layer == main.waterLayer && !canSwim ? Vector3.Zero : hit.Point;
            }
        }
        else if (canSwim)
        {
            if (isInWater)
            {
                pitchAngle = lowAltitude ? (isOnGround ? 0 : Draw(0f, 45f)) : (!isOnWater ? Draw(-60f, 60f) : Draw(0f, 45f));
            }
            else
            {
                pitchAngle = Draw(0f, 45f);
            }

            d = fleeing ? Draw(10 * bz, 20 * bz) : Draw(4 * bz, 15 * bz);
            q = Candidate(p, pitchAngle, yaw, d);
            // From inside the water, a point above the surface is no place to swim to.
            if (isInWater && q.Y > waterY)
            {
                q = Vector3.Zero;
            }

            if (Physics.Linecast(p + (Up * ws), q + (Up * ws), SightMask))
            {
                q = Vector3.Zero;
            }
        }

        // Starting from 0, angleAdd reaches 365 after 73 failures in a row. The next call then
        // gives up, clears posTGT even for a fleeing animal and starts the spread afresh.
        if (angleAdd > 360)
        {
            angleAdd = 0;
            posTGT = Vector3.Zero;
            return false;
        }

        if (!IsZero(q))
        {
            angleAdd = 0;
            posTGT = q;
            return true;
        }

        angleAdd += 5;
        anm.SetInteger("Move", 0);
        anm.SetInteger("Idle", 0);
        // A fleeing animal keeps its last point to run to while the next calls try again.
        if (!invert)
        {
            posTGT = Vector3.Zero;
        }

        return false;
    }

    /// <summary>
    /// Steps d units from p along the given pitch and yaw in degrees; obstacles and ground are left
    /// to the caller.
    /// </summary>
    private static Vector3 Candidate(Vector3 p, float pitchAngle, float yaw, float d) =>
        p + (Vector3.Transform(Vector3.UnitZ, Angles.FromEuler(pitchAngle, yaw, 0)) * d);
}
