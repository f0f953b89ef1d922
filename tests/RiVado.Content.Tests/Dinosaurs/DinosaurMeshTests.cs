/*
 * Checks the generated dinosaur art as data, without building a scene. The first test takes each
 * listed species' model and holds its scaled size, triangle counts, open edges and bone weights to
 * limits. The second makes four skins for one species and compares their shading and bytes, then
 * does the same byte comparison for the eye textures.
 */
using RiVado.Content.Dinosaurs;

namespace RiVado.Content.Tests.Dinosaurs;

public sealed class DinosaurMeshTests
{
    public static TheoryData<string> Species => ["Igua", "Oura", "Carn", "Bary", "Styra", "Proto", "Kent", "Arge"];

    [Theory]
    [MemberData(nameof(Species))]
    public void The_animal_has_its_length_at_its_size_a_nearly_closed_skin_and_whole_weights(string species)
    {
        var s = DinosaurArt.Find(species);
        var model = DinosaurArt.For(s).Model;
        var mesh = model.Mesh;

        var b = mesh.Bounds;
        // Bounds are in the model's own units, so they are multiplied by the species' size before
        // being compared with its length, 3% either way.
        Assert.InRange((b.Max.Z - b.Min.Z) * s.Size, s.Length * 0.97f, s.Length * 1.03f);
        // The lowest point must lie near y = 0, or the animal would float or sink.
        Assert.InRange(b.Min.Y * s.Size, -0.1f, 0.1f);
        Assert.InRange(mesh.TriangleCount, 40_000, 150_000);
        Assert.Equal(2, mesh.SubMeshes.Count);
        Assert.InRange(model.LightMesh.TriangleCount, 5_000, 16_000);

        // The skin is closed: the only open edges are the bases of lofted parts and the membranes' rims.
        var skin = mesh.SubMeshes[0];
        var i = mesh.Indices;
        // The submesh gives its range in indices, three to a triangle, hence the division by 3 to
        // count triangles and the multiplication to get back to indices.
        var triangles = Enumerable.Range(skin.IndexStart / 3, skin.IndexCount / 3).Select(t => ((int)i[t * 3], (int)i[(t * 3) + 1], (int)i[(t * 3) + 2]));
        var open = Modelling.SurfaceMeshTests.OpenEdges(triangles);
        // The limit grows with the whole mesh: 45,000 triangles allow fewer than 3,000 open edges.
        Assert.True(open < mesh.TriangleCount / 15, $"{open} open edges");

        var weights = mesh.BoneWeights!;
        var bones = mesh.BoneIndices!;
        for (var v = 0; v < mesh.VertexCount; v++)
        {
            // Weights that did not sum to 1 would pull a vertex towards or away from the origin
            // when skinned; the comparison is to three decimals.
            Assert.Equal(1f, weights[v].X + weights[v].Y + weights[v].Z + weights[v].W, 3);
            Assert.True(bones[v].A < model.Skeleton.Count && bones[v].D < model.Skeleton.Count);
        }
    }

    [Fact]
    public void Each_skin_is_darker_on_the_back_than_on_the_belly_and_skins_differ()
    {
        var s = Carn.Description;
        var skins = Enumerable.Range(0, 4).Select(k => SkinTextures.Make(s, k)).ToArray();

        foreach (var t in skins)
        {
            // Adds the first two of each pixel's four bytes, averaged over the row's first 400
            // pixels.
            double Luma(int row) => Enumerable.Range(0, 400).Average(x => t.Pixels[((row * SkinTextures.Width) + x) * 4] + t.Pixels[(((row * SkinTextures.Width) + x) * 4) + 1]);
            // Rows near the end of the texture are the back and rows near the start the belly: a
            // belly at 200 needs a back below 120.
            Assert.True(Luma(SkinTextures.Height - 4) < Luma(4) * 0.6f, t.Name);
        }

        // The first 4,096 bytes are 1,024 pixels, enough to tell the skins apart without comparing
        // whole textures.
        Assert.Equal(4, skins.Select(t => Convert.ToHexString(t.Pixels.AsSpan(0, 4096))).Distinct().Count());
        Assert.Equal(16, DinosaurArt.Eyes.Select(e => Convert.ToHexString(e.Pixels)).Distinct().Count());
    }
}
