/*
 * Builds the lighthouse as one mesh of four sub-meshes, shaped round the y axis from heights and
 * radii in metres. The lazy mesh runs Shape on first use, and Shape takes the paints in turn,
 * adding all of one paint's pieces before the next part begins. Tube, Disc and Post append to the
 * same builder, so they note its VertexCount first and count their indices from there. Heights
 * that pieces share, such as 21.4 for the gallery floor, are repeated in several calls and must
 * change together.
 */
using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;

namespace RiVado.Content.Island.Meshes;

/// <summary>
/// The lighthouse on its point: a stone plinth, a tapering tower in white and red bands, a gallery
/// and a glazed lantern under a dome. Sub-meshes: white walls, red paint, dark iron and glass, stone.
/// </summary>
public static class LighthouseMesh
{
    /// <summary>Metres from the foot to the top of the dome.</summary>
    public const float Height = 27f;

    /// <summary>
    /// Sizes the plinth, 4.5 m at its base and 4.2 m on top; the tower's own wall starts at 3 m.
    /// </summary>
    public const float FootRadius = 3.3f;

    private const int Sides = 28;

    /// <summary>The tower's sections from the foot up: heights in metres and which paint.</summary>
    private static readonly (float From, float To, Paint Paint)[] Sections =
    [
        (2f, 7f, Paint.White),
        (7f, 10f, Paint.Red),
        (10f, 15f, Paint.White),
        (15f, 18f, Paint.Red),
        (18f, 21f, Paint.White),
    ];

    /// <summary>
    /// The half-width of 4.6 just clears the plinth's 4.5 m base, the widest piece, so a wider
    /// plinth needs a larger value here.
    /// </summary>
    public static Mesh Mesh { get; } = PlantMeshes.Lazy("Lighthouse", Shape, 4.6f, Height);

    /// <summary>
    /// The order of these values is the order of the sub-meshes, and so of the renderer's
    /// materials.
    /// </summary>
    private enum Paint
    {
        White,
        Red,
        Dark,
        Stone,
    }

    /// <summary>
    /// Gives 3 m at y = 2 and 2.1 m at y = 21. Sections that meet at a height get the same radius
    /// there, so the bands join without a step.
    /// </summary>
    private static float TowerRadius(float y) => Smooth.Mix(3f, 2.1f, (y - 2f) / 19f);

    private static void Shape(MeshBuilder b)
    {
        foreach (var paint in Enum.GetValues<Paint>())
        {
            // Adds no part while the current one is empty, so a paint that drew nothing would
            // shift the later paints onto the wrong materials.
            b.BeginPart();
            foreach (var (from, to, p) in Sections)
            {
                if (p == paint)
                {
                    Tube(b, from, to, TowerRadius(from), TowerRadius(to), Sides);
                }
            }

            switch (paint)
            {
                case Paint.White:
                    Disc(b, 21.2f, 3.2f, up: false);
                    break;
                case Paint.Red:
                    Tube(b, 21f, 21.4f, 3.3f, 3.3f, Sides);
                    Disc(b, 21.4f, 3.3f, up: true);
                    Tube(b, 24.4f, 25.6f, 1.9f, 0.4f, Sides);
                    Tube(b, 25.6f, Height, 0.4f, 0.05f, 8);
                    break;
                case Paint.Dark:
                    Tube(b, 21.4f, 24.4f, 1.7f, 1.7f, 14);
                    Tube(b, 24.2f, 24.4f, 1.95f, 1.95f, Sides);
                    Railing(b, 21.4f, 3.15f);
                    Door(b);
                    break;
                case Paint.Stone:
                    Tube(b, -1.5f, 2f, FootRadius + 1.2f, FootRadius + 0.9f, 8);
                    // Eight sides, as the plinth's wall has, so that the corners meet.
                    Disc(b, 2f, FootRadius + 0.9f, up: true, sides: 8);
                    break;
            }
        }
    }

    private static void Tube(MeshBuilder b, float y0, float y1, float r0, float r1, int sides)
    {
        var first = b.VertexCount;
        // Tilts the normals up where the wall narrows: the dome loses 1.5 m of radius over 1.2 m,
        // giving 1.25. The two heights must differ.
        var slope = (r0 - r1) / (y1 - y0);
        for (var ring = 0; ring < 2; ring++)
        {
            var y = ring == 0 ? y0 : y1;
            var r = ring == 0 ? r0 : r1;
            var occlusion = Math.Clamp(0.6f + (y * 0.05f), 0.6f, 1f);
            // The first corner is repeated at the end so that u can run on to 4 instead of falling
            // back to 0 across the last side.
            for (var j = 0; j <= sides; j++)
            {
                var out_ = PlantParts.Heading(j * MathF.Tau / sides);
                b.Vertex((out_ * r) + new Vector3(0, y, 0), Vector3.Normalize(out_ + new Vector3(0, slope, 0)), new Vector2(j / (float)sides * 4, y / 4), new Color(occlusion, occlusion, occlusion));
            }
        }

        for (var j = 0; j < sides; j++)
        {
            b.Quad(first + j, first + sides + 1 + j, first + sides + 2 + j, first + j + 1);
        }
    }

    private static void Disc(MeshBuilder b, float y, float r, bool up, int sides = Sides)
    {
        var centre = b.Vertex(new Vector3(0, y, 0), up ? Vector3.UnitY : -Vector3.UnitY, new Vector2(0.5f, 0.5f), Color.White);
        var first = b.VertexCount;
        for (var j = 0; j <= sides; j++)
        {
            var out_ = PlantParts.Heading(j * MathF.Tau / sides);
            b.Vertex((out_ * r) + new Vector3(0, y, 0), up ? Vector3.UnitY : -Vector3.UnitY, new Vector2(0.5f + (out_.X * 0.5f), 0.5f + (out_.Z * 0.5f)), Color.White);
        }

        for (var j = 0; j < sides; j++)
        {
            // The winding flips with the facing, keeping triangles clockwise from the side the
            // normal points to.
            if (up)
            {
                b.Triangle(centre, first + j + 1, first + j);
            }
            else
            {
                b.Triangle(centre, first + j, first + j + 1);
            }
        }
    }

    /// <summary>Posts round the gallery and a rail along their tops.</summary>
    private static void Railing(MeshBuilder b, float y, float r)
    {
        for (var k = 0; k < 24; k++)
        {
            var at = PlantParts.Heading(k * MathF.Tau / 24) * r;
            Post(b, at + new Vector3(0, y, 0), 0.04f, 1.1f);
        }

        // Starts 5 cm below the posts' tops, so the rail overlaps them.
        Tube(b, y + 1.05f, y + 1.12f, r + 0.03f, r + 0.03f, Sides);
    }

    private static void Post(MeshBuilder b, Vector3 foot, float half, float height)
    {
        var first = b.VertexCount;
        for (var ring = 0; ring < 2; ring++)
        {
            for (var j = 0; j <= 4; j++)
            {
                var out_ = PlantParts.Heading((j + 0.5f) * MathF.Tau / 4);
                // Corners lie about √2 times the half-width out, which puts the flat sides at the
                // half-width itself.
                b.Vertex(foot + (out_ * half * 1.41f) + new Vector3(0, ring * height, 0), out_, new Vector2(j / 4f, ring), Color.White);
            }
        }

        for (var j = 0; j < 4; j++)
        {
            b.Quad(first + j, first + 5 + j, first + 6 + j, first + j + 1);
        }
    }

    /// <summary>A dark door on the seaward face, a shade proud of the wall.</summary>
    private static void Door(MeshBuilder b)
    {
        // Measured at the door's foot, where the tower is widest, so the upright door stays clear
        // of the tapering wall.
        var r = TowerRadius(2f) + 0.03f;
        var n = new Vector3(0, 0, -1);
        var a = b.Vertex(new Vector3(-0.6f, 2f, -r), n, Vector2.Zero, Color.White);
        var c = b.Vertex(new Vector3(-0.6f, 4.2f, -r), n, Vector2.UnitY, Color.White);
        var d = b.Vertex(new Vector3(0.6f, 4.2f, -r), n, Vector2.One, Color.White);
        var e = b.Vertex(new Vector3(0.6f, 2f, -r), n, Vector2.UnitX, Color.White);
        b.Quad(a, c, d, e);
    }
}
