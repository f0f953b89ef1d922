/*
 * Puts the chosen skin and eyes on the current dinosaur's preview and keeps the button pictures in
 * step with it. A button's index counts within the dinosaur's own texture list, while the pictures
 * follow the catalogue-wide lists, so UpdateButtonSprites translates between the two. The Apply
 * methods store the choice and set chosenSkin or chosenEye before they call UpdatePlayButton,
 * which reads those fields.
 */
using RiVado.Engine.Rendering;
using RiVado.Engine.Storage;
using RiVado.Engine.UI;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Game.Menu;

/// <summary>The catalogue's skins and eyes: the buttons' pictures and the textures on the preview.</summary>
public sealed partial class DinoSelectionManager
{
    public void UpdateSkinButtonSprites() => UpdateButtonSprites(skinButtonImages, IsValidSelection() ? dinos[currentIndex].skinTextures : [], skinTextures, skinSprites);

    public void UpdateEyeButtonSprites() => UpdateButtonSprites(eyeButtomImages, IsValidSelection() ? dinos[currentIndex].eyeTextures : [], eyeTextures, eyeSprites);

    public void ApplySkinTexture(int textureIndex)
    {
        if (!IsValidSelection())
        {
            return;
        }

        var dino = dinos[currentIndex];
        // A button beyond the dinosaur's own skins changes nothing: with two skins, index 2 leaves
        // the texture, the stored choice and chosenSkin as they were.
        if (textureIndex < 0 || textureIndex >= dino.skinTextures.Count)
        {
            return;
        }

        SetTexture(dino, 0, dino.skinTextures[textureIndex]);
        Preferences.SetInt(SharedPref.SelectedDinoSkin, textureIndex);
        chosenSkin = textureIndex;
        UpdatePlayButton();
    }

    public void ApplyEyeTexture(int textureIndex)
    {
        if (!IsValidSelection())
        {
            return;
        }

        var dino = dinos[currentIndex];
        if (textureIndex < 0 || textureIndex >= dino.eyeTextures.Count || !dino.isUnlocked)
        {
            return;
        }

        var texture = dino.eyeTextures[textureIndex];
        SetTexture(dino, 1, texture);
        // Stored as a position in the shared eyeTextures list, whereas the skin is stored as a
        // position in the dinosaur's own list, so a reader must look the two up differently.
        // chosenEye keeps the button's index, because the play check uses it on eyeButtons.
        Preferences.SetInt(SharedPref.SelectedDinoEye, eyeTextures.IndexOf(texture));
        chosenEye = textureIndex;
        UpdatePlayButton();
    }

    private static void SetTexture(DinoData dino, int materialIndex, Texture texture)
    {
        foreach (var renderer in dino.skinnedMeshes)
        {
            // Eyes need a renderer with at least two materials; one that carries only the skin is
            // passed over.
            if (renderer == null || renderer.MaterialCount <= materialIndex)
            {
                continue;
            }

            var materials = renderer.Materials;
            materials[materialIndex].Texture = texture;
            renderer.Materials = materials;
        }
    }

    private static void UpdateButtonSprites(List<Image> images, List<Texture> own, List<Texture> all, List<Texture> sprites)
    {
        for (var i = 0; i < images.Count; i++)
        {
            var image = images[i];
            if (image == null)
            {
                continue;
            }

            // If own[1] sits at position 7 of the shared list, button 1 shows sprites[7]. A button
            // with no texture, or a texture with no picture, is cleared and hidden.
            var global = i < own.Count ? all.IndexOf(own[i]) : -1;
            var found = global >= 0 && global < sprites.Count;
            image.Texture = found ? sprites[global] : null;
            image.Enabled = found;
        }
    }
}
