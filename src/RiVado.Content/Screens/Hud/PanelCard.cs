using System.Numerics;
using RiVado.Content.Screens.Widgets;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;

namespace RiVado.Content.Screens.Hud;

/// <summary>What the match's panels open with: a root over a dimming that takes every click, a card in the middle and its title along the card's top.</summary>
public static class PanelCard
{
    public static (SceneObject Root, SceneObject Card, Text Title) Build(SceneObject parent, string name, Vector2 size, string title, float titleWidth, float titleTop, Theme t)
    {
        var root = UiTree.Node(parent, name);
        Panels.Scrim(root, t);
        var card = Panels.Card(root, "Card", size, t).Object;
        var heading = Labels.Heading(card, title, t.HeadingSize, t);
        heading.Rect().Place(new Vector2(0.5f, 0), new Vector2(titleWidth, 56), new Vector2(0, titleTop), new Vector2(0.5f, 0));
        return (root, card, heading);
    }
}
