using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Game.Modes;

namespace RiVado.Content.Screens.Hud;

/// <summary>Each frame shows the player's dinosaur's needs on the status bars.</summary>
public sealed class HudStatusFeed : Script
{
    public GameplayUIHandler? hud;
    public Slider? health;
    public Slider? food;
    public Slider? water;
    public Slider? stamina;
    public Text? dinoName;

    public override void FrameUpdate()
    {
        var creature = hud?.myCreature;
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
    }

    private static void Set(Slider? bar, float value)
    {
        if (bar != null)
        {
            bar.Value = Math.Clamp(value, 0f, 100f);
        }
    }
}
