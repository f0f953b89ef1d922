/*
 * Turns the player's keys and mouse into animation parameters, and finds the food that the
 * player's creature can eat. GetUserInputs runs the control step in a fixed order: behavior and
 * target, attack, pitch, movement, actions, head, then sleep. Later stages read the Move, Turn and
 * Pitch that earlier ones wrote. posTGT is shared between the actions and the food search, and
 * zero means that no target is held. HandleEatDrinkButtons runs the same searches for the buttons,
 * but puts the target back afterwards.
 */
using System.Numerics;
using RiVado.Engine.Input;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;
using RiVado.Gameplay.Game.Modes;

namespace RiVado.Gameplay.Creatures;

public abstract partial class Creature
{
    /// <summary>
    /// At 0.15 a call, an empty need takes 667 calls to fill to 100.
    /// </summary>
    private const float NeedGainPerStep = 0.15f;

    /// <summary>Colliders around the head, filled once for each carcass search.</summary>
    private readonly Collider[] nearMeat = new Collider[64];

    /// <summary>One control step of the player's creature: axes and keys become the animation parameters.</summary>
    public void GetUserInputs(int idle1, int idle2, int idle3, int idle4, int eat, int drink, int sleep, int rise)
    {
        var input = Engine.Input;
        riseing = rise;
        // Move still holds the value of the previous call here, so a sleeper that began to move
        // returns to player control.
        if (behavior == "Repose" && anm.GetInteger("Move") != 0)
        {
            behavior = "Player";
        }
        else if (behaviorCount > 0)
        {
            // While the count runs, behavior and objTGT survive from call to call; once it is
            // zero, both are reset on each call and the stages below must set them again.
            behaviorCount--;
        }
        else
        {
            objTGT = null;
            behavior = "Player";
            behaviorCount = 0;
        }

        var list = main.creaturesList;
        // Only the selected creature, seen in a camera mode other than 0, obeys the keys. The
        // others stop moving and idling, but keep their last Turn, and the early return skips the
        // head and sleep stages too.
        if (main.selected < 0 || main.selected >= list.Count || list[main.selected] != Object || main.cameraMode == 0)
        {
            anm.SetInteger("Move", 0);
            anm.SetInteger("Idle", 0);
            if (canAttack)
            {
                anm.SetBool("Attack", false);
            }

            if (canFly || canSwim)
            {
                anm.SetFloat("Pitch", 0);
            }

            return;
        }

        var steering = input.GetKey(Key.MouseRight);
        var shift = input.GetKey(Key.LeftShift);
        var control = input.GetKey(Key.LeftControl);
        var space = input.GetKey(Key.Space);
        var mouseX = input.GetAxis("Mouse X");
        var mouseY = input.GetAxis("Mouse Y");
        var g = shift ? 2 : 1;
        var ownYaw = Yaw(Transform.Rotation);
        var managerYaw = Yaw(main.Transform.Rotation);

        if (canAttack)
        {
            if (input.GetKey(Key.MouseLeft))
            {
                // Renewed on each call while the button is held, so the hunt outlasts the last
                // press by 500 calls.
                behaviorCount = 500;
                behavior = "Hunt";
                anm.SetBool("Attack", true);
            }
            else
            {
                anm.SetBool("Attack", false);
            }
        }

        if (main.useIK && control)
        {
            // RotateBone eases crouch back to zero, so the key has to renew it on every step.
            crouch = crouch_Max * size;
        }

        if (canFly || canSwim)
        {
            if (steering)
            {
                // The turn is aimed relative to the body's present heading: a mouse movement of 2
                // asks for 45° off it. PlayerMovement relies on this value for a steered flyer or
                // swimmer, where it sets only Move.
                anm.SetFloat("Turn", ownYaw + (22.5f * mouseX));
                // Move is the previous call's, since PlayerMovement runs later. With the mouse
                // still and neither key down, Pitch keeps its value while steering; without
                // steering it falls to 0.
                if (mouseY != 0 && anm.GetInteger("Move") == 3)
                {
                    anm.SetFloat("Pitch", mouseY);
                }
                else if (control)
                {
                    anm.SetFloat("Pitch", 1);
                }
                else if (space)
                {
                    anm.SetFloat("Pitch", -1);
                }
            }
            else
            {
                anm.SetFloat("Pitch", control ? 1 : space ? -1 : 0);
            }
        }

        // Movement comes after Pitch, which it reads for a swimmer, and before the actions, which
        // refuse sleep while Move is not 0.
        PlayerMovement(input, steering, g, ownYaw, managerYaw, mouseX, space);
        PlayerActions(input, idle1, idle2, idle3, idle4, eat, drink, sleep, rise, space);

        if (input.GetKey(Key.MouseMiddle))
        {
            // This flag stops RotateBone before it aims the head itself, so the mouse alone moves
            // it.
            onHeadMove = true;
            // Closes a fifth of the gap on each call: with headX at 10, mouseX at 5 and a yaw_Max
            // of 40, the goal is 5 and headX becomes 9.
            headX += 0.2f * (Math.Clamp(headX - mouseX, -yaw_Max, yaw_Max) - headX);
            headY += 0.2f * (Math.Clamp(headY + mouseY, -pitch_Max, pitch_Max) - headY);
        }
        else
        {
            onHeadMove = false;
            headX += 0.2f * (0 - headX);
            headY += 0.2f * (0 - headY);
        }

        // Taken after movement, which may have changed Turn.
        delta = Signed(anm.GetFloat("Turn") - managerYaw);
        // Comes last so that a sleeping clip overrides the behavior set above.
        SleepBookkeeping();
    }

    private void PlayerMovement(InputState input, bool steering, int g, float ownYaw, float managerYaw, float mouseX, bool space)
    {
        // Space holds Move at 3 and ignores the axes until onJump is set; from then on the axes
        // are read again.
        if (canJump && space && !onJump)
        {
            anm.SetInteger("Move", 3);
            return;
        }

        var h = input.GetAxis("Horizontal");
        var v = input.GetAxis("Vertical");
        var airborneOrSwimmer = canSwim || (canFly && !isOnGround);
        if (h != 0 || v != 0)
        {
            if (airborneOrSwimmer)
            {
                if (!steering)
                {
                    // Shift works in opposite directions: a swimmer goes from 1 to 2, a flyer from
                    // 2 to 1.
                    anm.SetInteger("Move", canSwim ? g : 3 - g);
                    // The heading is relative to the manager's yaw: both axes at 1 give 45° to its
                    // right, and the horizontal axis alone at -1 gives 90° to its left.
                    anm.SetFloat("Turn", managerYaw + (MathF.Atan2(h, v) * Angles.RadiansToDegrees));
                }
                else
                {
                    // The vertical axis wins over the horizontal one, so a diagonal counts as
                    // forward or backward.
                    anm.SetInteger("Move", v < 0 ? -1 : v > 0 ? 3 : h > 0 ? -10 : h < 0 ? 10 : 0);
                }
            }
            else if (steering)
            {
                anm.SetInteger("Move", v > 0 ? g : v < 0 ? -1 : h > 0 ? -10 : 10);
                anm.SetFloat("Turn", ownYaw + (22.5f * mouseX));
            }
            else
            {
                anm.SetInteger("Move", g);
                anm.SetFloat("Turn", managerYaw + (MathF.Atan2(h, v) * Angles.RadiansToDegrees));
            }
        }
        else if ((canSwim || canFly) && !isOnGround)
        {
            // With no axis pressed, a swimmer whose Pitch is set still moves, so that the up and
            // down keys work alone. A flyer gets 0.
            anm.SetInteger("Move", canSwim && anm.GetFloat("Pitch") != 0 && !steering ? g : 0);
        }
        else if (steering)
        {
            anm.SetInteger("Move", mouseX > 0 ? 10 : mouseX < 0 ? -10 : 0);
            anm.SetFloat("Turn", ownYaw + (22.5f * mouseX));
        }
        else
        {
            anm.SetInteger("Move", 0);
        }
    }

    private void PlayerActions(InputState input, int idle1, int idle2, int idle3, int idle4, int eat, int drink, int sleep, int rise, bool space)
    {
        if (input.GetKey(Key.E))
        {
            var k = (idle1 > 0 ? 1 : 0) + (idle2 > 0 ? 1 : 0) + (idle3 > 0 ? 1 : 0) + (idle4 > 0 ? 1 : 0);
            // The draw is bounded by the count of filled idles while the switch picks by position,
            // so idles must be filled from idle1 on without gaps. Max keeps the range valid when
            // there are none.
            rndIdle = Draw(1, Math.Max(1, k));
            anm.SetInteger("Idle", rndIdle switch { 1 => idle1, 2 => idle2, 3 => idle3, _ => idle4 });
        }
        else if (input.GetKey(Key.F))
        {
            // Searches only when no target is held, so a held key does not pick a new carcass on
            // each step.
            if (IsZero(posTGT))
            {
                FindPlayerFood();
            }

            var released = input.GetKeyUp(Key.F);
            // Water is tested before food, so a creature standing in it drinks even with a carcass
            // at its head.
            if (isOnWater || isInWater)
            {
                anm.SetInteger("Idle", drink);
                if (water < 100)
                {
                    water = Math.Clamp(water + NeedGainPerStep, 0f, 100f);
                }

                posTGT = released ? Vector3.Zero : Transform.Position;
                behavior = "Water";
            }
            else if (!IsZero(posTGT) && CanEatHere())
            {
                anm.SetInteger("Idle", eat);
                behavior = "Food";
                if (food < 100)
                {
                    food = Math.Clamp(food + NeedGainPerStep, 0f, 100f);
                }

                if (released)
                {
                    posTGT = Vector3.Zero;
                }
            }
        }
        else if (input.GetKey(Key.Q))
        {
            anm.SetInteger("Idle", sleep);
            // Sleep needs a standing animal: any movement chosen earlier in this call cancels it.
            if (anm.GetInteger("Move") != 0)
            {
                anm.SetInteger("Idle", 0);
            }
        }
        else if (rise != 0 && space)
        {
            anm.SetInteger("Idle", rise);
        }
        else
        {
            anm.SetInteger("Idle", 0);
            // Dropping the target makes the next press of F search afresh.
            posTGT = Vector3.Zero;
        }
    }

    /// <summary>A meat-eater needs a carcass at its head; a plant-eater eats what its food search finds where it stands.</summary>
    private bool CanEatHere() => herbivorous ? FindPlayerFood() : SimpleFindFood();

    private void SleepBookkeeping()
    {
        var clip = anm.GetCurrentStateInfo();
        // Without a clip name sleep cannot be told from waking, so behavior, needs and buttons
        // stay as they are.
        if (string.IsNullOrEmpty(clip.Name))
        {
            return;
        }

        var spawner = CreatureSpawner.Instance;
        var player = !useAI;
        if (clip.Name.Contains("|Sleep", StringComparison.Ordinal))
        {
            if (player)
            {
                spawner.sleepBtn?.SetActive(false);
                spawner.myGetUpButton?.SetActive(true);
            }

            // Sets again what GetUserInputs resets, for as long as the sleeping clip plays.
            // Creatures run by the AI also rest here, but leave the player's buttons alone.
            behavior = "Repose";
            stamina = Math.Clamp(stamina + NeedGainPerStep, 0f, 100f);
            health = Math.Clamp(health + 0.08f, 0f, 100f);
        }
        else if (player)
        {
            spawner.sleepBtn?.SetActive(true);
            spawner.myGetUpButton?.SetActive(false);
        }
    }

    /// <summary>A carcass lies within reach of the head.</summary>
    public bool SimpleFindFood()
    {
        if (herbivorous)
        {
            return false;
        }

        var reach = boxscale.Z * meatDetectionRangeMultiplier;
        // A value of -1 means the colliders around the head have not been gathered yet. AtMeat
        // fills it at the first carcass that needs it, so one search makes at most one sphere
        // query.
        var touching = -1;
        foreach (var o in Creatures())
        {
            if (Exists(o) && CreatureOf(o) is { isDead: true } carcass && AtMeat(o, carcass, reach, ref touching))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The head is at a carcass when it is within reach of the carcass's origin or of any part of its
    /// body: a big animal's origin lies under its hips, metres from the neck or the tail a jaw bites.
    /// </summary>
    private bool AtMeat(SceneObject o, Creature carcass, float reach, ref int touching)
    {
        var head = Head.Position;
        if (Vector3.Distance(o.Transform.Position, head) <= reach)
        {
            return true;
        }

        // The cheap distance test comes first. The gathered colliders serve the remaining
        // carcasses too, since head and reach do not change within a search.
        if (touching < 0)
        {
            touching = Physics.OverlapSphere(head, reach, nearMeat, Physics.AllLayers, includeTriggers: false);
        }

        for (var i = 0; i < touching; i++)
        {
            // Matching on the body rather than the collider lets any part of the carcass count.
            if (nearMeat[i].AttachedBody == carcass.body)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Picks the player's food: a carcass for a meat-eater, trees for a tall plant-eater, grass under a small one.</summary>
    public bool FindPlayerFood()
    {
        if (!herbivorous)
        {
            var reach = boxscale.Z * meatDetectionRangeMultiplier;
            var touching = -1;
            foreach (var o in Creatures())
            {
                if (Exists(o) && CreatureOf(o) is { isDead: true } carcass && AtMeat(o, carcass, reach, ref touching))
                {
                    // Takes the first carcass in reach in list order, not the nearest, and aims at
                    // its centre of mass instead of its origin.
                    objTGT = o;
                    posTGT = carcass.body.WorldCenterOfMass;
                    return true;
                }
            }
        }
        else if (main.t != null && main.tdata != null)
        {
            // Above 8 only trees count, within a sphere around the head as wide in radius as
            // withersSize; grass underfoot is ignored.
            if (withersSize > 8)
            {
                if (Physics.OverlapSphere(Head.Position, withersSize, main.treeLayer).Length > 0)
                {
                    posTGT = Head.Position;
                    return true;
                }

                return false;
            }

            var data = main.tdata;
            var p = Transform.Position;
            // Converts a world position to grass cells: at X 300, on a terrain starting at 100 and
            // 1000 wide with a tres of 512, cx is 102.4 and the cell is 102.
            var cx = (p.X - main.tpos.X) / data.Size.X * main.tres;
            var cz = (p.Z - main.tpos.Z) / data.Size.Z * main.tres;
            for (var layer = 0; layer < data.DetailLayerCount; layer++)
            {
                if (GrassDensity((int)cx, (int)cz, layer) > 0)
                {
                    // Uses the unrounded cell position, so 102.4 leads back to X 300: the target
                    // is the spot where the animal stands, set to the terrain's height.
                    var at = new Vector3((cx * data.Size.X / main.tres) + main.tpos.X, 0, (cz * data.Size.Z / main.tres) + main.tpos.Z);
                    posTGT = at with { Y = TerrainHeight(at) };
                    objTGT = null;
                    return true;
                }
            }
        }

        objTGT = null;
        posTGT = Vector3.Zero;
        return false;
    }

    /// <summary>Plants in a grass cell; a cell outside the map has none.</summary>
    private int GrassDensity(int x, int z, int layer)
    {
        // The caller has already checked that the terrain data exists.
        var data = main.tdata!;
        return x < 0 || z < 0 || x >= data.DetailResolution || z >= data.DetailResolution ? 0 : data.GetDetailDensity(x, z, layer);
    }

    /// <summary>Each frame: the eat, drink and sleep buttons of the player's creature follow where it stands.</summary>
    public void HandleEatDrinkButtons()
    {
        var spawner = CreatureSpawner.Instance;
        var hud = GameplayUIHandler.Instance;
        // While the get-up button shows, the sleep button is left alone in each branch below,
        // because SleepBookkeeping has hidden it for the sleeper.
        var gettingUp = spawner.myGetUpButton is { ActiveSelf: true };
        if (isOnWater || isInWater)
        {
            if (!gettingUp)
            {
                spawner.sleepBtn?.SetActive(false);
            }

            hud.ShowDrinkButton(true);
            hud.ShowEatButton(false);
        }
        else if (herbivorous ? FindPlayerFoodAt() : SimpleFindFood())
        {
            if (!gettingUp)
            {
                spawner.sleepBtn?.SetActive(true);
            }

            hud.ShowEatButton(true);
            hud.ShowDrinkButton(false);
        }
        else
        {
            if (!gettingUp)
            {
                spawner.sleepBtn?.SetActive(true);
            }

            hud.ShowDrinkButton(false);
            hud.ShowEatButton(false);
        }

        // A fallen dinosaur can neither eat nor drink: the buttons would offer what F no longer does.
        if (isDead)
        {
            hud.ShowEatButton(false);
            hud.ShowDrinkButton(false);
        }
    }

    /// <summary>Whether the food search would find something here, leaving the current target as it was.</summary>
    private bool FindPlayerFoodAt()
    {
        // FindPlayerFood writes both fields, and PlayerActions reads a zero posTGT as a call to
        // search, so a query made for the buttons must not leave its result behind.
        var (target, position) = (objTGT, posTGT);
        var found = FindPlayerFood();
        (objTGT, posTGT) = (target, position);
        return found;
    }
}
