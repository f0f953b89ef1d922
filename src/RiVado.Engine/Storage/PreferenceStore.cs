namespace RiVado.Engine.Storage;

/// <summary>The values behind <see cref="Preferences"/>: three maps by type, kept in memory.</summary>
public class PreferenceStore
{
    private readonly Dictionary<string, int> integers = [];
    private readonly Dictionary<string, float> floats = [];
    private readonly Dictionary<string, string> texts = [];
    private readonly Lock gate = new();

    /// <summary>Counts changes, so that a saver knows when there is something to write.</summary>
    public long Version { get; private set; }

    public int GetInt(string key, int defaultValue)
    {
        lock (gate)
        {
            return integers.TryGetValue(key, out var v) ? v : defaultValue;
        }
    }

    public float GetFloat(string key, float defaultValue)
    {
        lock (gate)
        {
            return floats.TryGetValue(key, out var v) ? v : defaultValue;
        }
    }

    public string GetString(string key, string defaultValue)
    {
        lock (gate)
        {
            return texts.TryGetValue(key, out var v) ? v : defaultValue;
        }
    }

    public bool HasKey(string key)
    {
        lock (gate)
        {
            return integers.ContainsKey(key) || floats.ContainsKey(key) || texts.ContainsKey(key);
        }
    }

    public void SetInt(string key, int value) => Set(integers, key, value);

    public void SetFloat(string key, float value) => Set(floats, key, value);

    public void SetString(string key, string value) => Set(texts, key, value ?? "");

    /// <summary>Keeps the values; an in-memory store has nowhere to write them.</summary>
    public virtual void Save()
    {
    }

    /// <summary>
    /// Holds every snapshot back until the returned scope is disposed, on the thread that took it,
    /// so that changes made together (a price paid and what it bought) are written together.
    /// </summary>
    public Batch Together()
    {
        gate.Enter();
        return new Batch(gate);
    }

    /// <summary>A copy of every value, for writing.</summary>
    public (Dictionary<string, int> Integers, Dictionary<string, float> Floats, Dictionary<string, string> Texts) Snapshot()
    {
        lock (gate)
        {
            return (new(integers), new(floats), new(texts));
        }
    }

    /// <summary>Replaces every value, as when the store is read from disk.</summary>
    public void Replace(IDictionary<string, int> newIntegers, IDictionary<string, float> newFloats, IDictionary<string, string> newTexts)
    {
        lock (gate)
        {
            integers.Clear();
            floats.Clear();
            texts.Clear();
            foreach (var (k, v) in newIntegers)
            {
                integers[k] = v;
            }

            foreach (var (k, v) in newFloats)
            {
                floats[k] = v;
            }

            foreach (var (k, v) in newTexts)
            {
                texts[k] = v;
            }

            Version++;
        }

        OnChanged();
    }

    private void Set<T>(Dictionary<string, T> map, string key, T value)
    {
        lock (gate)
        {
            // A key has one type: setting it as another type replaces it.
            integers.Remove(key);
            floats.Remove(key);
            texts.Remove(key);
            map[key] = value;
            Version++;
        }

        OnChanged();
    }

    /// <summary>Called after every change, outside the lock.</summary>
    protected virtual void OnChanged()
    {
    }
}

/// <summary>Changes that reach the disk together; see <see cref="PreferenceStore.Together"/>.</summary>
public readonly struct Batch(Lock gate) : IDisposable
{
    public void Dispose() => gate.Exit();
}
