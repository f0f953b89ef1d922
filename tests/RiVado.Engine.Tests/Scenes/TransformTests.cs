using System.Numerics;
using RiVado.Engine.Scenes;

namespace RiVado.Engine.Tests.Scenes;

/// <summary>
/// World poses are worked out only when read, and a move of a tree's root is counted rather than
/// walked down: whatever order moves and reads come in, a read must give the pose that the local
/// ones make, and a version must move whenever the pose under it has. A turn alone is worked out
/// without the matrices, so reads of turns alone and turns set in the world's axes are mixed in.
/// </summary>
public sealed class TransformTests
{
    [Fact]
    public void World_poses_and_versions_follow_every_move_however_moves_and_reads_interleave()
    {
        var random = new Random(7);
        var root = new SceneObject("root");
        var hip = new SceneObject("hip", root);
        var knee = new SceneObject("knee", hip);
        var foot = new SceneObject("foot", knee);
        var tail = new SceneObject("tail", hip);
        var other = new SceneObject("other");
        Transform[] all = [root.Transform, hip.Transform, knee.Transform, foot.Transform, tail.Transform, other.Transform];
        var seen = new Dictionary<Transform, (Vector3 Position, Quaternion Rotation, int Version)>();

        for (var step = 0; step < 2000; step++)
        {
            var t = all[random.Next(all.Length)];
            switch (random.Next(7))
            {
                case 0:
                    t.LocalPosition = new Vector3(random.NextSingle() * 4 - 2, random.NextSingle(), random.NextSingle() * 4 - 2);
                    break;
                case 1:
                    t.LocalRotation = Quaternion.CreateFromYawPitchRoll(random.NextSingle() * 6, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
                    break;
                case 2 when t == tail.Transform:
                    // The tail moves between branches and trees, and back.
                    Transform?[] parents = [hip.Transform, foot.Transform, other.Transform, null];
                    t.SetParent(parents[random.Next(parents.Length)], worldPositionStays: random.Next(2) == 0);
                    break;
                case 3:
                    // A bone turned on top of its pose: its world turn read and set.
                    t.Rotation *= Quaternion.CreateFromYawPitchRoll(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, 0);
                    break;
                case 4:
                    Assert.True(MathF.Abs(Quaternion.Dot(Expected(t).Rotation, t.Rotation)) > 0.99999f, $"step {step}: {t.Owner.Name}'s turn alone is wrong");
                    break;
                default:
                    var (position, rotation) = Expected(t);
                    Assert.True(Vector3.Distance(position, t.Position) < 1e-4f, $"step {step}: {t.Owner.Name} stands at {t.Position}, not {position}");
                    Assert.True(MathF.Abs(Quaternion.Dot(rotation, t.Rotation)) > 0.99999f, $"step {step}: {t.Owner.Name} is turned wrong");
                    if (seen.TryGetValue(t, out var before) && (before.Position != t.Position || before.Rotation != t.Rotation))
                    {
                        Assert.True(before.Version != t.Version, $"step {step}: {t.Owner.Name} moved and kept its version");
                    }

                    seen[t] = (t.Position, t.Rotation, t.Version);
                    break;
            }
        }
    }

    /// <summary>The world pose multiplied out from the local ones, up to the root.</summary>
    private static (Vector3 Position, Quaternion Rotation) Expected(Transform t)
    {
        var position = Vector3.Zero;
        var rotation = Quaternion.Identity;
        for (var p = t; p != null; p = p.Parent)
        {
            position = p.LocalPosition + Vector3.Transform(position * p.LocalScale, p.LocalRotation);
            rotation = p.LocalRotation * rotation;
        }

        return (position, rotation);
    }
}
