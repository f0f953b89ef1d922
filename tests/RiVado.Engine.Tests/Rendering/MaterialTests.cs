/*
 * Checks where a drawn material value comes from and who owns it. A material knows the properties
 * of its shader kind, a renderer can hold its own copies of shared materials, and property blocks
 * lay overrides on top without touching the material. A lookup tries the block for that material
 * slot, then the renderer's block, then the material itself.
 */
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;

namespace RiVado.Engine.Tests.Rendering;

public sealed class MaterialTests
{
    [Theory]
    [InlineData(ShaderKind.Skin, "_BloodAmount", true)]
    [InlineData(ShaderKind.Skin, "_RainAmount", true)]
    [InlineData(ShaderKind.Standard, "_BloodAmount", false)]
    [InlineData(ShaderKind.Sky, "_Rotation", true)]
    [InlineData(ShaderKind.Sky, "_Level0Color", true)]
    [InlineData(ShaderKind.Water, "_CausticsTex", true)]
    [InlineData(ShaderKind.Unlit, "_RainAmount", false)]
    public void AMaterialHasThePropertiesItsShaderDeclares(ShaderKind kind, string property, bool has)
    {
        var material = new Material("m", kind);

        Assert.Equal(has, material.HasProperty(property));
        // Setting a value adds the property even when the shader does not declare it, so the check
        // after this holds for the false rows too.
        material.SetFloat(property, 1f);
        Assert.True(material.HasProperty(property));
        Assert.Equal(1f, material.GetFloat(property));
    }

    [Fact]
    public void ARenderersOwnMaterialsAreCopiesThatLeaveTheSharedOneAlone()
    {
        using var world = new TestWorld();
        var shared = new Material("skin", ShaderKind.Skin);
        var a = new SceneObject("A").AddComponent<MeshRenderer>();
        var b = new SceneObject("B").AddComponent<MeshRenderer>();
        a.SharedMaterials = [shared, shared];
        b.SharedMaterial = shared;

        // Reading the renderer's own materials yields copies of the shared ones. The checks below
        // show that later reads return the same copies instead of making new ones.
        var own = a.Materials;
        own[0].SetFloat("_BloodAmount", 40f);
        a.Materials = own;

        Assert.NotSame(shared, a.MaterialAt(0));
        Assert.Same(a.MaterialAt(0), a.Materials[0]);
        Assert.Equal(40f, a.MaterialAt(0)!.GetFloat("_BloodAmount"));
        // The 40 went to the copy, so the shared material still reads 0 and the other renderer
        // still uses it.
        Assert.Equal(0f, shared.GetFloat("_BloodAmount"));
        Assert.Same(shared, b.SharedMaterial);
    }

    [Fact]
    public void PropertyBlocksOverrideForOneMaterialThenTheRendererThenTheMaterial()
    {
        using var world = new TestWorld();
        var skin = new Texture("skin", 1, 1, TextureFormat.Rgba8);
        var eyes = new Texture("eyes", 1, 1, TextureFormat.Rgba8);
        var body = new Material("body", ShaderKind.Skin) { Color = Color.Red };
        var eye = new Material("eye", ShaderKind.Standard);
        var renderer = new SceneObject("A").AddComponent<SkinnedMeshRenderer>();
        renderer.SharedMaterials = [body, eye];
        var block = new MaterialPropertyBlock();

        renderer.GetPropertyBlock(block);
        block.SetTexture(Material.MainTexture, skin);
        renderer.SetPropertyBlock(block);
        // The block is cleared and reused after being set. Slot 0 still draws the skin texture
        // below, so the renderer must keep the values and not the block itself.
        block.Clear();
        block.SetTexture(Material.MainTexture, eyes);
        renderer.SetPropertyBlock(block, 1);

        Assert.True(renderer.TryGetDrawnValue(0, Material.MainTexture, out var v0));
        Assert.Same(skin, v0.Texture);
        Assert.True(renderer.TryGetDrawnValue(1, Material.MainTexture, out var v1));
        Assert.Same(eyes, v1.Texture);
        // Neither block sets a colour, so the lookup falls through to the body material's red.
        Assert.True(renderer.TryGetDrawnValue(0, Material.MainColor, out var color));
        Assert.Equal(Color.Red, color.Color);
        Assert.Null(body.Texture);
        // Two materials make 0 and 1 the valid slots.
        Assert.Throws<ArgumentOutOfRangeException>(() => renderer.SetPropertyBlock(block, 2));

        // Null removes the renderer-wide block. Slot 0 has no block of its own and its material
        // has no texture, so nothing is left to find.
        renderer.SetPropertyBlock(null);
        renderer.TryGetDrawnValue(0, Material.MainTexture, out v0);
        Assert.Null(v0.Texture);
    }
}
