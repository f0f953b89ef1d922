/*
 * Runs the camera rig, idle while useManager is off. FrameUpdate samples axes and keys into fields
 * and handles the single-press actions: pointer lock, creature selection and camera mode.
 * PhysicsStep then reads those fields to move the rig. Mode 0 flies freely, mode 1 pulls the body
 * after the selected creature, and mode 2 only turns to face it. Follow and FreeFlight share the
 * angles vx and vy, so each continues from the values the other left.
 */
using System.Numerics;
using RiVado.Engine.Input;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Physics;

namespace RiVado.Gameplay.Creatures;

public sealed partial class Manager
{
    public override void FrameUpdate()
    {
        if (!useManager)
        {
            return;
        }

        var input = Engine.Input;
        Clock.TargetFrameRate = FPS_Limit;
        mouseX = input.GetAxis("Mouse X");
        mouseY = input.GetAxis("Mouse Y");
        wheel = input.GetAxis("Mouse ScrollWheel");
        horizontal = input.GetAxis("Horizontal");
        vertical = input.GetAxis("Vertical");
        mouse1 = input.GetKey(Key.MouseRight);
        mouse2 = input.GetKey(Key.MouseMiddle);
        space = input.GetKey(Key.Space);
        shift = input.GetKey(Key.LeftShift);
        control = input.GetKey(Key.LeftControl);
        keyC = input.GetKeyDown(Key.C);
        keyX = input.GetKeyDown(Key.X);
        keyY = input.GetKeyDown(Key.Y);
        escape = input.GetKeyDown(Key.Escape);
        if (escape)
        {
            input.PointerLocked = !input.PointerLocked;
        }

        var n = creaturesList.Count;
        if (keyX && n > 0)
        {
            // Wraps at both ends: with three creatures, X goes from 0 to 2 and Y from 2 to 0.
            // Without the count check, an empty list would make this -1.
            selected = selected > 0 ? selected - 1 : n - 1;
        }

        if (keyY && n > 0)
        {
            selected = selected < n - 1 ? selected + 1 : 0;
        }

        if (keyC)
        {
            cameraMode = cameraMode switch { 0 => 1, 1 => 2, _ => 0 };
        }
    }

    public override void PhysicsStep()
    {
        if (!useManager)
        {
            return;
        }

        var s = Selected();
        if (s == null)
        {
            // This overwrites the mode, so free flight continues even when a creature can be
            // selected again, until C is pressed.
            cameraMode = 0;
        }

        var root = Transform;
        // Keeps the rig at least one unit above the terrain: with ground at 15, a rig at 15.5 is
        // put at 16 and loses only its vertical speed.
        if (t != null && t.SampleHeight(root.Position) + tpos.Y > root.Position.Y - 1)
        {
            if (body != null)
            {
                body.Velocity = body.Velocity with { Y = 0 };
            }

            root.Position = root.Position with { Y = t.SampleHeight(root.Position) + tpos.Y + 1 };
        }

        var locked = Engine.Input.PointerLocked;
        switch (cameraMode)
        {
            case 2 when s != null:
                {
                    var look = LookRotation(s.Transform.Position + (Vector3.UnitY * 1.5f * s.withersSize) - root.Position);
                    root.Rotation = Quaternion.Slerp(root.Rotation, look, 0.1f);
                    break;
                }

            case 1 when s != null:
                Follow(s, locked);
                break;
            case 0:
                FreeFlight(locked);
                break;
            case not (0 or 1 or 2):
                cameraMode = 0;
                break;
        }

        if (s != null)
        {
            SetSlider(health, s.health);
            SetSlider(food, s.food);
            SetSlider(sleep, s.stamina);
            SetSlider(water, s.water);
        }
    }

    private static void SetSlider(RiVado.Engine.UI.Slider? slider, float value)
    {
        if (slider != null)
        {
            slider.Value = value;
        }
    }

    /// <summary>
    /// Normalizing a vector of almost no length would give unusable components, so such a direction
    /// yields no rotation.
    /// </summary>
    private static Quaternion LookRotation(Vector3 d) => d.LengthSquared() < 1e-12f ? Quaternion.Identity : Angles.LookRotation(Vector3.Normalize(d), Vector3.UnitY);

    private void Follow(Creature s, bool locked)
    {
        if (body != null)
        {
            body.Mass = 1;
            body.LinearDamping = 10;
        }

        var yTerm = invertYAxis ? -mouseY : mouseY;
        if (locked || mouse2)
        {
            if (mouse1)
            {
                vx = Creature.Yaw(s.Transform.Rotation);
                if (s.isOnLevitation)
                {
                    // Closes one hundredth of the gap each step: a Pitch of 0.5 aims at 45, so vy
                    // goes from 0 to 0.45.
                    vy = Math.Clamp(vy + (0.01f * ((s.anm.GetFloat("Pitch") * 90f) - vy)), -45f, 90f);
                }
                else
                {
                    vy = Math.Clamp(vy + (yTerm * sensivity), -90f, 90f);
                }
            }
            else if (!(locked && mouse2))
            {
                vx += mouseX * sensivity;
                vy = Math.Clamp(vy + (yTerm * sensivity), -90f, 90f);
            }
        }

        var w = s.withersSize;
        // Distance stays between one and 32 times the creature's size; the inner Max keeps the
        // upper bound from falling below the lower, which Clamp rejects with an exception.
        vz = Math.Clamp(vz - (10f * wheel), w, MathF.Max(w, 32f * w));
        // Acts as a spring: the force grows with the gap and vanishes once the rig is vz behind
        // the point above the creature.
        body?.AddForce(128f * (s.Transform.Position + (Vector3.UnitY * 1.5f * w) - Transform.Position - (Transform.Forward * vz)));
    }

    private void FreeFlight(bool locked)
    {
        if (source != null && windSnd != null)
        {
            // Fills only an empty source; one holding another clip is left alone by the check
            // below.
            source.Clip ??= windSnd;
            if (source.Clip == windSnd)
            {
                if (!source.IsPlaying)
                {
                    source.Play();
                }

                var volume = (body?.Velocity.Length() ?? 0f) / 128f;
                source.Volume = volume;
                source.Pitch = volume;
            }
        }

        if (body != null)
        {
            body.Mass = shift ? 0.025f : 0.1f;
            body.LinearDamping = 1;
        }

        if (locked || mouse2)
        {
            vx += mouseX * sensivity;
            vy = Math.Clamp(invertYAxis ? vy + (mouseY * sensivity) : vy - (mouseY * sensivity), -89.9f, 89.9f);
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Angles.FromEuler(vy, vx, 0), 0.1f);
        }

        var d = Vector3.Transform(new Vector3(horizontal, space ? 1 : control ? -1 : 0, vertical), Transform.Rotation);
        // Scaling by its own length makes the force quadratic: half input gives a quarter of the
        // force.
        body?.AddForce(d * d.Length());
    }
}
