using System.Numerics;
using RiVado.Engine.UI;

namespace RiVado.Gameplay.Creatures;

public abstract partial class Creature
{
    public override void OnFirstFrame()
    {
        if (healthCanvas?.GetComponent<Canvas>() is { } canvas)
        {
            canvas.Enabled = false;
        }

        defaultAnimSpeed = animSpeed;
        main = Manager.Instance;

        // The creature's own extra gravity does the falling; world gravity would hold it low.
        body.GravityScale = 0;

        // Sensing the terrain alone, it must not be lifted onto a rock that it cannot see as ground.
        body.StandsOnGroundOnly = main is not { useRaycast: true };

        // A flyer comes down onto a rock from above, where the rock must bear it up or let it slide off.
        body.RestsOnShapes = canFly;
        SetScale(Transform.LocalScale.X);
        loop = Draw(0, 99);
        specie = Transform.ChildCount > 0 ? Transform.GetChild(0).Owner.Name : "";
        if (useAI)
        {
            bodyTexture = GetRandomEnumValue<Skin>(canAttack || canHeadAttack || canTailAttack ? null : [Skin.SkinD]);
            eyesTexture = GetRandomEnumValue<Eyes>(null);
        }
        else if (!canFly)
        {
            canSwim = true;
        }

        water = Draw(45, 79);
        food = Draw(45, 79);
        stamina = Draw(45, 79);
        SetMaterials((int)bodyTexture, (int)eyesTexture);
    }

    public override void FrameUpdate()
    {
        if (!useAI)
        {
            HandleEatDrinkButtons();
        }
    }

    public static T GetRandomEnumValue<T>(T[]? ignoreValues)
        where T : struct, Enum
    {
        var values = Enum.GetValues<T>().Where(v => ignoreValues == null || !ignoreValues.Contains(v)).ToArray();
        if (values.Length == 0)
        {
            throw new InvalidOperationException("No valid enum values available after ignoring.");
        }

        return values[Engine.Random.Next(values.Length)];
    }

    public void SetAI(bool UseAI)
    {
        useAI = UseAI;
        if (!UseAI)
        {
            objTGT = null;
            objCOL = null;
            posTGT = Vector3.Zero;
            behaviorCount = 0;
        }
    }

    /// <summary>Puts the body and eye textures on every body mesh; an index outside its list takes the first entry.</summary>
    public void SetMaterials(int bodyindex, int eyesindex)
    {
        bodyTexture = (Skin)bodyindex;
        eyesTexture = (Eyes)eyesindex;
        var bodyEntry = (uint)bodyindex < (uint)skin.Length ? bodyindex : 0;
        var eyesEntry = (uint)eyesindex < (uint)eyes.Length ? eyesindex : 0;
        foreach (var r in rend)
        {
            var materials = r.Materials;
            if (materials.Length > 0 && skin.Length > 0)
            {
                materials[0].Texture = skin[bodyEntry];
            }

            if (materials.Length > 1 && eyes.Length > 0)
            {
                materials[1].Texture = eyes[eyesEntry];
            }
        }
    }

    public void SetScale(float resize)
    {
        size = resize;
        Transform.LocalScale = new Vector3(resize);
        body.Mass = size * baseMass;
        withersSize = Vector3.Distance(Transform.Position, RootBone().Position);
        boxscale = rend.Length > 0 ? rend[0].Bounds.Extents : Vector3.Zero;
        var s = Math.Clamp(size, 0f, 1f);
        if (source.Length > 0)
        {
            source[0].MaxDistance = 50f + (250f * s);
        }

        if (source.Length > 1)
        {
            source[1].MaxDistance = 50f + (100f * s);
        }
    }

    /// <summary>The creature's first child's first child: the root bone of its model.</summary>
    private Engine.Scenes.Transform RootBone()
    {
        var model = Transform.ChildCount > 0 ? Transform.GetChild(0) : Transform;
        return model.ChildCount > 0 ? model.GetChild(0) : model;
    }

    private void SetCanvasShown(bool canvasOn, bool objectOn)
    {
        if (healthCanvas == null)
        {
            return;
        }

        var canvas = healthCanvas.GetComponent<Canvas>();
        if (canvas != null)
        {
            canvas.Enabled = canvasOn;
        }

        healthCanvas.SetActive(objectOn);
    }
}
