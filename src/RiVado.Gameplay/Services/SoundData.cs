namespace RiVado.Gameplay.Services;

/// <summary>The sound table: rows of clips by <see cref="SoundName"/>; several rows may carry the same name.</summary>
public sealed class SoundData
{
    /// <summary>While on, <see cref="OnEdited"/> names each row after its sound.</summary>
    public bool SetName;
    public List<Sounds> sounds = [];

    /// <summary>An editing convenience: after a change to the table, rename the rows when <see cref="SetName"/> is on.</summary>
    public void OnEdited()
    {
        if (!SetName)
        {
            return;
        }

        foreach (var row in sounds)
        {
            row.name = row.soundName.ToString();
        }
    }
}
