using RiVado.Engine.Scenes;

namespace RiVado.Engine.Rendering;

/// <summary>
/// Describes the frame for drawing, with or without a window: marks each renderer visible when a
/// camera that draws its layer holds its bounds within the far clip, steps particle effects, and
/// keeps the shaders' clock.
/// </summary>
public sealed class VisibilitySystem : IFrameSystem
{
    private readonly List<Camera> cameras = [];
    private readonly List<Frustum> frustums = [];
    private readonly List<ParticleEffect> effects = [];

    public FrameStage Stage => FrameStage.Present;

    /// <summary>The runtime's visibility system, added when it has none.</summary>
    public static VisibilitySystem Of(Runtime runtime) => runtime.GetSystem<VisibilitySystem>() ?? runtime.AddSystem(new VisibilitySystem());

    /// <summary>Whether <paramref name="renderer"/> is drawn by <paramref name="camera"/> (frustum, far clip, layer).</summary>
    public static bool Sees(Camera camera, Frustum frustum, Renderer renderer)
    {
        if (!camera.Draws(renderer.Object.Layer))
        {
            return false;
        }

        var bounds = renderer.Bounds;
        if (renderer is InstancedRenderer group && group.EffectiveDrawDistance is var limit && limit != 0f &&
            (limit < 0f || bounds.SquaredDistance(camera.Transform.Position) > limit * limit))
        {
            return false;
        }

        return frustum.Intersects(bounds);
    }

    public void Run(Runtime runtime)
    {
        RenderSettings.AnimationTime = runtime.Clock.Time;
        Cull();
        effects.Clear();
        effects.AddRange(ParticleEffect.AllActive);
        foreach (var effect in effects)
        {
            effect.Simulate(runtime.Clock.DeltaTime);
        }
    }

    /// <summary>Sets every active renderer's <see cref="Renderer.IsVisible"/> for the cameras active now.</summary>
    public void Cull()
    {
        frustums.Clear();
        foreach (var camera in Camera.InDrawOrder(cameras))
        {
            frustums.Add(camera.Frustum);
        }

        foreach (var renderer in Renderer.AllActive)
        {
            var visible = false;
            for (var i = 0; i < cameras.Count && !visible; i++)
            {
                visible = Sees(cameras[i], frustums[i], renderer);
            }

            renderer.IsVisible = visible;
        }
    }
}
