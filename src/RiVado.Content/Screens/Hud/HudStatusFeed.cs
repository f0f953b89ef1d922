/*
 * Copies the needs and name of the handler's current creature to the status widgets every frame,
 * and draws a portrait when that creature changes. GameplayHud fills in the fields when it adds
 * the component; each widget may be null and is then skipped.
 */
using RiVado.Content.Screens.Menu;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Creatures;
using RiVado.Gameplay.Game.Modes;

namespace RiVado.Content.Screens.Hud;

/// <summary>Each frame shows the player's dinosaur's needs on the status bars; its portrait is drawn from the animal itself, once, in its own skin and eyes.</summary>
public sealed class HudStatusFeed : Script
{
    public GameplayUIHandler? hud;
    public Slider? health;
    public Slider? food;
    public Slider? water;
    public Slider? stamina;
    public Text? dinoName;
    public Image? portrait;
    public SceneObject? footprint;

    /// <summary>Pixels of the drawn portrait a side.</summary>
    public int portraitSize = 144;

    private Creature? drawnFor;

    public override void FrameUpdate()
    {
        var creature = hud?.myCreature;
        // Without a creature the widgets keep what they last showed.
        if (creature == null)
        {
            return;
        }

        Set(health, creature.health);
        Set(food, creature.food);
        Set(water, creature.water);
        Set(stamina, creature.stamina);
        if (dinoName != null)
        {
            dinoName.Value = creature.Object.Name.ToUpperInvariant();
        }

        if (drawnFor != creature)
        {
            // Remembered before drawing, so a creature that cannot be drawn is not tried again
            // each frame; a different creature triggers a new attempt.
            drawnFor = creature;
            DrawPortrait(creature);
        }
    }

    private void DrawPortrait(Creature creature)
    {
        if (portrait == null || creature.rend.FirstOrDefault() is not { } renderer)
        {
            return;
        }

        // An index past the end of the list falls back to the first texture: with three skins,
        // index 5 gives skin 0. Only an empty list or a null entry can leave null.
        var skin = creature.skin.ElementAtOrDefault((int)creature.bodyTexture) ?? creature.skin.FirstOrDefault();
        var eyes = creature.eyes.ElementAtOrDefault((int)creature.eyesTexture) ?? creature.eyes.FirstOrDefault();
        if (skin == null || eyes == null)
        {
            return;
        }

        portrait.Texture = new ModelPortrait(renderer, renderer.Transform).Draw($"{creature.Object.Name} HUD portrait", portraitSize, portraitSize, [skin, eyes]);
        portrait.Object.SetActive(true);
        // Reached only after a successful draw, so the footprint remains as the placeholder when
        // any check above returns early.
        footprint?.SetActive(false);
    }

    private static void Set(Slider? bar, float value)
    {
        if (bar != null)
        {
            // Keeps the bar within 0 to 100: 104.5 shows as 100 and -3 as 0, while the creature's
            // own value is untouched.
            bar.Value = Math.Clamp(value, 0f, 100f);
        }
    }
}
