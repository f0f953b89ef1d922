/*
 * Turns one batch of instances into one instanced OpenGL draw. A pass has to open with BeginPass,
 * which stores the view and eye that Use and VariantOf read later. Draw then asks VariantOf which
 * shader work the batch can skip, switches program through Use, binds the material through
 * BindMaterial, uploads the instances and draws. Material settings pass through Value, so a
 * renderer's own values and a shared material are read the same way.
 */
using System.Numerics;
using RiVado.Engine.Rendering;
using Silk.NET.OpenGL;

namespace RiVado.Desktop.Rendering.World;

public sealed partial class WorldRenderer
{
    /// <summary>The terrain's default for each of its three waving settings.</summary>
    private const float DefaultWaving = 0.5f;

    /// <summary>
    /// The multipliers that leave the shader's own sway unchanged.
    /// </summary>
    private static readonly Vector3 NoWaving = Vector3.One;

    /// <summary>
    /// The program whose shared uniforms already hold this pass's view; null at the start of a
    /// pass.
    /// </summary>
    private WorldProgram? current;
    private Matrix4x4 currentViewProjection;
    private Vector3 currentEye;

    private void BeginPass(Matrix4x4 viewProjection, Vector3 eye)
    {
        // Forgetting the program makes the next Use send the shared uniforms again, even when the
        // same program continues from the previous pass with another view.
        current = null;
        currentViewProjection = viewProjection;
        currentEye = eye;
    }

    private WorldProgram Use(WorldProgram program)
    {
        // Uniforms stay with their program, so consecutive batches on one program skip the shared
        // upload. Returning to an earlier program within a pass sends them again.
        if (program != current)
        {
            program.Use();
            SetShared(program, currentViewProjection, currentEye);
            current = program;
        }

        return program;
    }

    private unsafe void Draw(Batch b, bool shadowPass, LeafStage leaves = LeafStage.Whole)
    {
        if (b.Instances.Count == 0)
        {
            return;
        }

        var kind = b.Material.Shader;
        var skinned = b.Skin != null;
        var variant = VariantOf(b);
        // Shadow passes ignore the variant and the leaf stage. The leaves' depth stage keeps only
        // the camera-facing flag, since that is the one variant bit passed on to its program.
        var program = Use(shadowPass
            ? ShadowProgram(kind == ShaderKind.Foliage, skinned, b.FacesCamera)
            : SurfaceProgram(kind, skinned, leaves, leaves == LeafStage.Depth ? variant & Variant.FacesCamera : variant));
        var gpu = meshes.Get(b.Mesh);
        // A batch can name a sub-mesh that the uploaded mesh doesn't have; it is skipped before
        // indexing, and isn't counted in the statistics.
        if (b.SubMesh >= gpu.SubMeshes.Length)
        {
            return;
        }

        BindMaterial(program, b);
        // Culling is set for each surface batch because the state outlives the draw. A shadow pass
        // keeps whatever culling was in force when it began.
        if (!shadowPass)
        {
            if (b.Material.DoubleSided)
            {
                gl.Disable(EnableCap.CullFace);
            }
            else
            {
                gl.Enable(EnableCap.CullFace);
            }
        }

        if (skinned)
        {
            program.Set("boneRow", bones.Upload(b.Skin!));
            Bind(TextureUnits.Bones, bones.Handle);
        }

        // Written even when zero: the uniform would otherwise keep the strength of an earlier
        // batch drawn with the same program. The same holds for waving below.
        program.Set("windStrength", kind == ShaderKind.Foliage ? Value(b, "_WindStrength").Float : 0f);
        program.Set("waving", b.Waving ? Waving() : NoWaving);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(b.Instances);
        // The list's array is pinned only for the upload; BufferData copies it before returning,
        // and replaces the previous batch's instances in the one shared buffer.
        fixed (InstanceData* p = span)
        {
            gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(span.Length * (int)InstanceData.Size), p, BufferUsageARB.StreamDraw);
        }

        var range = gpu.SubMeshes[b.SubMesh];
        gl.BindVertexArray(gpu.Vao);
        // The offset is in bytes, not indices: an IndexStart of 300 becomes 1200 with four-byte
        // indices.
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)range.IndexCount, DrawElementsType.UnsignedInt, (void*)(range.IndexStart * sizeof(uint)), (uint)span.Length);
        LastDrawCalls++;
        // For example, 36 indices drawn for 10 copies add 12 * 10 = 120 triangles.
        LastTriangles += range.IndexCount / 3 * (long)span.Length;
    }

    /// <summary>Metres from the eye within which the ground's sand shows ripples (the shader fades them out by then).</summary>
    private const float RippleDistance = 30f;

    /// <summary>Of the trees' distance, the share beyond which the ground begins to take the woods' colour.</summary>
    private const float WoodsFrom = 0.8f;

    /// <summary>What the batch's shader may leave out, from what the batch covers and its material.</summary>
    private Variant VariantOf(Batch b)
    {
        var variant = (b.Unshadowed ? Variant.Unshadowed : Variant.None) | (b.FacesCamera ? Variant.FacesCamera : Variant.None);
        switch (b.Material.Shader)
        {
            case ShaderKind.Water:
                if (Value(b, RainProperty).Float <= 0f)
                {
                    variant |= Variant.Dry;
                }

                if (Value(b, "_CausticsTex").Texture != null)
                {
                    variant |= Variant.CausticsTexture;
                }

                break;
            // Needs Reach, the box around all the batch's renderers, so one decision holds for
            // every instance. Scattered copies never get here, and keep the Unshadowed flag chosen
            // when they were collected.
            case ShaderKind.Terrain when b.Skin == null && !b.Scattered && b.Reach is { } reach:
                // The shadow lookup moves a point a few centimetres off its surface first: a metre's margin holds that.
                var box = reach with { Extents = reach.Extents + Vector3.One };
                if (!sunShadows || !shadowReach.Intersects(box))
                {
                    variant |= Variant.Unshadowed;
                }

                var near = MathF.Sqrt(box.SquaredDistance(currentEye));
                // Centre distance plus the half diagonal is an upper bound on the farthest point.
                // With the centre 100 m off and a half diagonal of 20, far is 120; trees reaching
                // 200 m put the threshold at 160, so the woods' colour is left out.
                var far = Vector3.Distance(box.Center, currentEye) + box.Extents.Length();
                var trees = Engine.Terrain.Terrain.ActiveTerrain?.TreeDistance ?? NoTreeLimit;
                if (far < trees * WoodsFrom)
                {
                    variant |= Variant.NoWoods;
                }

                if (near > RippleDistance)
                {
                    variant |= Variant.NoRipples;
                }

                break;
        }

        return variant;
    }

    /// <summary>
    /// The active terrain's grass waving as multipliers of the shader's own sway: speed, bend and
    /// ripple across a patch, each 1 at the terrain's default of one half.
    /// </summary>
    private static Vector3 Waving()
    {
        var terrain = Engine.Terrain.Terrain.ActiveTerrain;
        // Dividing by one half maps a setting of 0.5 to 1, 1 to 2 and 0 to no waving.
        return terrain == null ? NoWaving : new Vector3(terrain.WavingGrassSpeed, terrain.WavingGrassAmount, terrain.WavingGrassStrength) / DefaultWaving;
    }

    private MaterialValue Value(Batch b, string name)
    {
        MaterialValue value;
        // Source is null for a shared batch, whose renderers have no overrides, so the material
        // alone answers. A name that isn't found gives the default value.
        var found = b.Source != null ? b.Source.TryGetDrawnValue(b.MaterialIndex, name, out value) : b.Material.TryGet(name, out value);
        return found ? value : default;
    }

    private void BindMaterial(WorldProgram program, Batch b)
    {
        // Sends the properties the shader declares. Only the two texture names handled here have a
        // unit; other textures are passed over, and a null texture falls back to white.
        foreach (var name in ShaderProperties.Names(b.Material.Shader))
        {
            var v = Value(b, name);
            switch (v.Kind)
            {
                case MaterialValueKind.Texture when name == Material.MainTexture:
                    Bind(TextureUnits.Main, v.Texture ?? white);
                    break;
                case MaterialValueKind.Texture when name == "_CausticsTex":
                    Bind(TextureUnits.Caustics, v.Texture ?? white);
                    break;
                case MaterialValueKind.Texture:
                    break;
                case MaterialValueKind.Float:
                    program.Set(name, v.Float);
                    break;
                default:
                    program.Set(name, v.Vector);
                    break;
            }
        }

        // Texture units keep their binding between draws, so without this the shader could sample
        // the previous batch's main texture.
        if (!ShaderProperties.Declares(b.Material.Shader, Material.MainTexture))
        {
            Bind(TextureUnits.Main, white);
        }
    }
}
