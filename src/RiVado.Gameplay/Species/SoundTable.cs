namespace RiVado.Gameplay.Species;

/// <summary>Which of the creature's audio sources a sound plays on.</summary>
public enum Voice
{
    /// <summary>Source 0: growls, calls, chewing, sleeping.</summary>
    Voice = 0,

    /// <summary>Source 1: footsteps, splashes, falls.</summary>
    Body = 1,
}

/// <summary>One named sound of a species: its source, clips (by field name), pitch and volume ranges, and what it sets.</summary>
public sealed record SoundRow(string Name, Voice Source, SoundClips Clips, float PitchMin, float PitchMax, float VolumeMin, float VolumeMax)
{
    /// <summary>Reaching it marks the creature dead.</summary>
    public bool Kills { get; init; }

    /// <summary>Reaching it also closes the kill reward.</summary>
    public bool ClosesReward { get; init; }
}

/// <summary>The clips a sound chooses from: any of a list, or one by the medium the creature stands in.</summary>
public sealed record SoundClips(string[] Any, string? InWater = null, string? OnWater = null, string? OnGround = null, bool ByMedium = false)
{
    public static SoundClips Of(params string[] clips) => new(clips);

    /// <summary>In water, on water, on ground; in the air nothing plays.</summary>
    public static SoundClips Medium(string inWater, string onWater, string onGround) => new([], inWater, onWater, onGround, true);

    /// <summary>The splash clip on or in water, else the ground clip.</summary>
    public static SoundClips WetOrDry(string wet, string dry) => new([], wet, wet, dry, true) { Dry = true };

    /// <summary>The ground clip plays in the air too.</summary>
    public bool Dry { get; init; }
}

/// <summary>A species' sounds by name.</summary>
public sealed class SoundTable
{
    private readonly Dictionary<string, SoundRow> rows = [];

    public IReadOnlyDictionary<string, SoundRow> Rows => rows;

    public SoundTable Add(SoundRow row)
    {
        rows[row.Name] = row;
        return this;
    }

    public SoundTable Add(string name, Voice source, SoundClips clips, (float Min, float Max) pitch, (float Min, float Max) volume) =>
        Add(new SoundRow(name, source, clips, pitch.Min, pitch.Max, volume.Min, volume.Max));

    internal SoundTable Copy()
    {
        var copy = new SoundTable();
        foreach (var row in rows.Values)
        {
            copy.Add(row);
        }

        return copy;
    }
}
