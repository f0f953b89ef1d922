using RiVado.Engine.Scenes;
using RiVado.Gameplay.Game.Menu;

namespace RiVado.Content.Screens.Menu;

/// <summary>
/// What the catalogue's camera frames: the chosen dinosaur whole, or its head once the player picks
/// eyes, so that the eyes can be seen; back to the whole animal at a skin, another dinosaur or a
/// new visit to the catalogue.
/// </summary>
public sealed class EyeCloseUp : Script
{
    public DinoSelectionManager? catalogue;

    /// <summary>The catalogue's head frames, one a dinosaur in catalogue order; none for a stand-in.</summary>
    public List<PreviewFrame?> heads = [];

    /// <summary>Whether the camera is on the head.</summary>
    public bool onHead;

    // A selection clicks eye button 0 itself: a click that comes with a new dinosaur is not the player's.
    private int seenIndex = -1;

    /// <summary>The listener of every eye button.</summary>
    public void EyesChosen()
    {
        var index = catalogue?.currentIndex ?? -1;
        onHead = index == seenIndex;
        seenIndex = index;
    }

    /// <summary>The listener of every skin button.</summary>
    public void SkinChosen() => onHead = false;

    /// <summary>Each visit to the catalogue begins on the whole animal.</summary>
    public override void OnActivated() => onHead = false;

    /// <summary>The frame the catalogue's shot is on now; none before the first selection.</summary>
    public PreviewFrame? Subject()
    {
        if (catalogue == null || !catalogue.IsValidSelection())
        {
            return null;
        }

        var index = catalogue.currentIndex;
        if (onHead && index == seenIndex && index < heads.Count && heads[index] is { } head)
        {
            return head;
        }

        return catalogue.dinos[index].dinoObject?.GetComponent<PreviewFrame>();
    }
}
