using System.Numerics;
using RiVado.Engine.Animation;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Game.Menu;
using RiVado.Gameplay.Services.UI;

namespace RiVado.Content.Screens.Menu;

/// <summary>
/// Names the catalogue's chosen dinosaur, and stands in for the 3D preview of one whose model has
/// not come yet: its painted portrait in the chosen skin's tint over a painted view, breathing, and
/// rearing up whenever its preview plays its call. A dinosaur with a model is seen on the set itself.
/// </summary>
public sealed class PortraitMotion : Script
{
    public DinoSelectionManager? catalogue;
    public Text? name;
    public Text? title;
    public Image? view;
    public Image? image;
    public Color tint = Color.White;

    private RectTransform? rect;
    private int shown = -1;

    public override void OnCreated() => rect = image?.Object.GetComponent<RectTransform>();

    public override void FrameUpdate()
    {
        if (catalogue == null || image == null || rect == null || !catalogue.IsValidSelection())
        {
            return;
        }

        var index = catalogue.currentIndex;
        if (index != shown)
        {
            shown = index;
            var row = DinoRows.All[Math.Min(index, DinoRows.All.Count - 1)];
            image.Texture = MenuArt.Dino(row.Plan);
            name?.Value = row.Name.ToUpperInvariant();
            title?.Value = row.Title + (row.MeatEater ? "  ·  meat-eater" : "  ·  plant-eater");
            var modelled = catalogue.dinos[index].skinnedMeshes.Length > 0;
            view?.Enabled = !modelled;
            image.Enabled = !modelled;
            var button = index < catalogue.selectionButtons.Count ? catalogue.selectionButtons[index] : null;
            if (button?.Object.GetComponent<SelectablePanel>() is { } radio)
            {
                radio.group?.Select(radio);
            }
        }

        image.Color = tint;
        var lift = 0f;
        var shake = 0f;
        if (catalogue.dinos[index].dinoObject?.GetComponent<AnimationMachine>() is { } machine)
        {
            var state = machine.GetCurrentStateInfo(0);
            if (state.IsName("Call"))
            {
                var k = MathF.Sin(Math.Clamp(state.NormalizedTime, 0f, 1f) * MathF.PI);
                lift = 14 * k;
                shake = MathF.Sin(Clock.Time * 60f) * 2.5f * k;
            }
        }

        rect.AnchoredPosition = new Vector2(shake, (MathF.Sin(Clock.Time * 1.7f) * 2f) - lift);
    }
}
