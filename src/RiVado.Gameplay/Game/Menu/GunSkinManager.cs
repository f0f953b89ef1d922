/*
 * Dresses a gun model by pairing texture i of a skin with part i of the model. ApplySkin does the
 * checks and then writes each texture either through a property block or into the materials, as
 * usePropertyBlock decides. On activation it applies the stored skin unless doNotApplyOnEnable is
 * set; the shop calls ApplySkin directly for its previews.
 */
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.Storage;
using RiVado.Engine.UI;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Game.Menu;

/// <summary>Puts a skin's textures on a gun model, in the shop's preview and in the hunter's hands alike.</summary>
public sealed class GunSkinManager : Script
{
    public const string TextureProperty = Material.MainTexture;

    public List<GunPart> parts = [];
    public List<GunSkin> skins = [];
    /// <summary>
    /// −1 until a skin is applied, so the first ApplyNextSkin lands on skin 0.
    /// </summary>
    public int currentSkinIndex = -1;
    public bool usePropertyBlock = true;
    /// <summary>
    /// Read only when usePropertyBlock is off. When set, the texture goes into the shared material
    /// and shows on whatever else uses it.
    /// </summary>
    public bool modifySharedMaterialWhenNotUsingPropertyBlock;
    public int selectedSkin;
    public bool doNotApplyOnEnable;
    public Image? gunImg;

    public override void OnActivated()
    {
        selectedSkin = Preferences.GetInt(SharedPref.SelectedGunSkin);
        if (!doNotApplyOnEnable)
        {
            ApplySkin(selectedSkin);
        }
    }

    public void ApplySkin(int index)
    {
        if (index < 0 || index >= skins.Count)
        {
            Log.Warning("Skin index out of range");
            return;
        }

        // Set before the count check, so ApplyNextSkin steps past a skin whose textures do not
        // match instead of stopping at it.
        currentSkinIndex = index;
        var skin = skins[index];
        // Textures and parts are paired by position, so a different count rejects the whole skin
        // and leaves the model and picture as they were.
        if (skin.partTextures.Count != parts.Count)
        {
            Log.Warning("Skin textures count does not match number of gun parts");
            return;
        }

        for (var i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            var texture = skin.partTextures[i];
            // A gap in either list skips that part only, which keeps the texture it had.
            if (part?.renderer == null || texture == null)
            {
                continue;
            }

            if (usePropertyBlock)
            {
                ApplyWithPropertyBlock(part.renderer, part.materialIndex, TextureProperty, texture);
            }
            else
            {
                ApplyByModifyingMaterial(part.renderer, part.materialIndex, TextureProperty, texture, modifySharedMaterialWhenNotUsingPropertyBlock);
            }
        }

        if (gunImg != null)
        {
            gunImg.Texture = skin.gunSprite;
        }
    }

    /// <summary>
    /// Wraps round: with 3 skins, 2 is followed by 0. With no skins the remainder would divide by
    /// zero, so a plain step is passed on and ApplySkin rejects it with a warning.
    /// </summary>
    public void ApplyNextSkin() => ApplySkin(skins.Count == 0 ? currentSkinIndex + 1 : (currentSkinIndex + 1) % skins.Count);

    public static void ApplyWithPropertyBlock(Renderer renderer, int materialIndex, string property, Texture texture)
    {
        ArgumentNullException.ThrowIfNull(renderer);
        var block = new MaterialPropertyBlock();
        if (materialIndex < 0)
        {
            // Reads the present block first, so other properties set on the renderer survive the
            // write.
            renderer.GetPropertyBlock(block);
            block.SetTexture(property, texture);
            renderer.SetPropertyBlock(block);
            return;
        }

        try
        {
            renderer.GetPropertyBlock(block, materialIndex);
        }
        catch (ArgumentException)
        {
            // A material the renderer does not have: start from an empty block.
        }

        block.SetTexture(property, texture);
        try
        {
            renderer.SetPropertyBlock(block, materialIndex);
        }
        catch (ArgumentException)
        {
            // When the renderer refuses that material index, the texture is set for the renderer
            // as a whole.
            renderer.SetPropertyBlock(block);
        }
    }

    public static void ApplyByModifyingMaterial(Renderer renderer, int materialIndex, string property, Texture texture, bool useShared)
    {
        ArgumentNullException.ThrowIfNull(renderer);
        // Unlike the property block path, an index past the last material changes nothing: index 2
        // on a renderer with 2 materials returns here.
        if (materialIndex >= 0 && materialIndex >= renderer.MaterialCount)
        {
            return;
        }

        var materials = useShared ? renderer.SharedMaterials : renderer.Materials;
        for (var m = 0; m < materials.Length; m++)
        {
            if ((materialIndex < 0 || m == materialIndex) && materials[m] != null)
            {
                materials[m].SetTexture(property, texture);
            }
        }

        // Shared materials are changed in place; otherwise the array is assigned back to the
        // renderer.
        if (!useShared)
        {
            renderer.Materials = materials;
        }
    }
}
