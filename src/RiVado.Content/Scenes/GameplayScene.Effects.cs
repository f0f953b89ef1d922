using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;

namespace RiVado.Content.Scenes;

public static partial class GameplayScene
{
    /// <summary>The puffs of the island's life: dust under a foot that comes down, blood where a bite lands.</summary>
    public static class Effects
    {
        /// <summary>A small cloud of the meadow's dry earth that drifts up and fades.</summary>
        public static Template Dust { get; } = Puff("Dust", new ParticleEmitter
        {
            Burst = 10,
            MinLifetime = 0.7f,
            MaxLifetime = 1.3f,
            Radius = 0.35f,
            MinSpeed = 0.3f,
            MaxSpeed = 1.1f,
            Spread = 0.85f,
            Gravity = -0.15f,
            Drag = 2.5f,
            StartSize = 0.35f,
            EndSize = 1.3f,
            StartColor = new Color(0.66f, 0.57f, 0.42f, 0.45f),
            EndColor = new Color(0.66f, 0.57f, 0.42f, 0f),
            Capacity = 16,
        });

        /// <summary>Dark red drops thrown out and falling.</summary>
        public static Template Blood { get; } = Puff("Blood", new ParticleEmitter
        {
            Burst = 14,
            MinLifetime = 0.4f,
            MaxLifetime = 0.8f,
            Radius = 0.1f,
            MinSpeed = 1.5f,
            MaxSpeed = 3.5f,
            Spread = 0.7f,
            Gravity = 9.81f,
            Drag = 0.5f,
            StartSize = 0.12f,
            EndSize = 0.2f,
            StartColor = new Color(0.55f, 0.04f, 0.03f, 0.95f),
            EndColor = new Color(0.35f, 0.02f, 0.02f, 0f),
            Blend = ParticleBlend.Soft,
            Capacity = 16,
        });

        private static Template Puff(string name, ParticleEmitter emitter) => new(name, () =>
        {
            var o = new SceneObject(name);
            o.AddComponent(new ParticleEffect { Emitter = emitter, DestroyWhenDone = true });
            return o;
        });
    }
}
