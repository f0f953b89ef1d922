/*
 * Races twelve threads for the first read of a lazily made Mesh, and checks that its maker runs
 * once and that no reader gets partial data. Each round needs a new mesh, as one already made no
 * longer has a first read to race for.
 */
using System.Numerics;
using RiVado.Engine.Rendering;

namespace RiVado.Content.Tests.Island;

public sealed class MeshMakingTests
{
    [Fact]
    public void A_lazy_mesh_read_from_many_threads_at_once_is_made_once_and_every_reader_sees_it_whole()
    {
        for (var round = 0; round < 20; round++)
        {
            var runs = 0;
            var mesh = new Mesh("strip", m =>
            {
                Interlocked.Increment(ref runs);
                // Holds the making open long enough for other readers to arrive in the middle of
                // it.
                Thread.Sleep(2);
                var positions = Enumerable.Range(0, 300).Select(i => new Vector3(i, i % 2, 0)).ToArray();
                var indices = Enumerable.Range(0, 298).SelectMany(i => new[] { (uint)i, (uint)i + 1, (uint)i + 2 }).ToArray();
                m.SetGeometry(positions, indices);
            });
            const int readers = 12;
            using var start = new Barrier(readers);
            var seen = new int[readers];
            var widths = new float[readers];
            var threads = Enumerable.Range(0, readers).Select(r => new Thread(() =>
            {
                start.SignalAndWait();
                // Readers enter by different properties. The 298 triangles give 894 indices, and
                // 300 normals times 3 give 900, so 894 is the least a whole mesh can show.
                seen[r] = r % 3 == 0 ? mesh.Indices.Length : mesh.Normals.Length * 3;
                widths[r] = mesh.Bounds.Size.X;
            })).ToArray();
            foreach (var thread in threads)
            {
                thread.Start();
            }

            foreach (var thread in threads)
            {
                thread.Join();
            }

            Assert.Equal(1, runs);
            Assert.All(seen, s => Assert.True(s >= 894, $"a reader saw {s} of the data"));
            Assert.All(widths, w => Assert.Equal(299f, w));
            Assert.True(mesh.IsGenerated);
        }
    }
}
