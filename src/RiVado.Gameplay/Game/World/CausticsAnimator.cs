/*
 * Adds up frame time and, when a frame period has passed, steps to the next texture, wrapping at
 * the end, and puts it on the water material. Without textures it does nothing.
 */
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Game.World;

/// <summary>Flips through the caustics textures of a water material at a steady rate.</summary>
public sealed class CausticsAnimator : Script
{
    public Texture?[]? causticsFrames;
    public float framesPerSecond = 12f;
    public Material? waterMaterial;
    public string textureProperty = "_CausticsTex";
    public int frameIndex;
    public float timer;

    private bool warned;

    public override void FrameUpdate()
    {
        if (causticsFrames == null || causticsFrames.Length == 0)
        {
            return;
        }

        timer += Clock.DeltaTime;
        // 12 frames a second give a period of about 0.083 s. A rate of 0 gives an infinite period,
        // so the picture stands still.
        var period = 1f / framesPerSecond;
        if (timer < period)
        {
            return;
        }

        frameIndex = (frameIndex + 1) % causticsFrames.Length;
        // Subtracting keeps the remainder, so the rate does not drift; after a long frame the
        // surplus is worked off one step per update.
        timer -= period;
        if (waterMaterial == null)
        {
            if (!warned)
            {
                Log.Warning($"{nameof(CausticsAnimator)} on {Name}: no {nameof(waterMaterial)} to animate.");
                warned = true;
            }

            return;
        }

        waterMaterial.SetTexture(textureProperty, causticsFrames[frameIndex]);
    }
}
