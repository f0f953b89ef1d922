using System.Numerics;

namespace RiVado.Content.Modelling;

/// <summary>A bone at rest: its parent's index (−1 for the root), pivot in metres, and rest frame.</summary>
public sealed record BoneDefinition(string Name, int Parent, Vector3 Position, Quaternion Rest);

/// <summary>The bones of a model in the pose it is sculpted in, parents before children.</summary>
public sealed class Skeleton
{
    private readonly List<BoneDefinition> bones = [];
    private readonly Dictionary<string, int> byName = [];

    public IReadOnlyList<BoneDefinition> Bones => bones;

    public int Count => bones.Count;

    public int Add(string name, int parent, Vector3 position, Quaternion rest)
    {
        if (byName.ContainsKey(name))
        {
            throw new ArgumentException($"Two bones are named {name}.", nameof(name));
        }

        byName[name] = bones.Count;
        bones.Add(new BoneDefinition(name, parent, position, rest));
        return bones.Count - 1;
    }

    public int this[string name] => byName.TryGetValue(name, out var i) ? i : throw new KeyNotFoundException($"No bone named {name}.");

    public bool Has(string name) => byName.ContainsKey(name);

    /// <summary>The bone's place under its parent at rest, in model units (<paramref name="scale"/> a metre).</summary>
    public (Vector3 Position, Quaternion Rotation) LocalRest(int i, float scale)
    {
        var b = bones[i];
        if (b.Parent < 0)
        {
            return (b.Position * scale, b.Rest);
        }

        var p = bones[b.Parent];
        var inverse = Quaternion.Inverse(p.Rest);
        return (Vector3.Transform((b.Position - p.Position) * scale, inverse), inverse * b.Rest);
    }

    /// <summary>The inverse of each bone's rest matrix in model units, for skinning.</summary>
    public Matrix4x4[] BindPoses(float scale)
    {
        var m = new Matrix4x4[bones.Count];
        for (var i = 0; i < bones.Count; i++)
        {
            var world = Matrix4x4.CreateFromQuaternion(bones[i].Rest) * Matrix4x4.CreateTranslation(bones[i].Position * scale);
            Matrix4x4.Invert(world, out m[i]);
        }

        return m;
    }
}
