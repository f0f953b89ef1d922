/*
 * Fills the vertices and batches for one frame from a draw list. Build walks the commands in order
 * and hands each to AddPanel, AddPicture or AddText, which describe their shapes to AddQuad
 * through a template vertex. AddQuad drops what lies outside the clip, lets Join pick the batch,
 * and has Corner append four vertices. The order of the commands is kept, so later shapes are
 * blended over earlier ones. Build must run first in a frame, because Upload and Draw then read
 * the same lists and index count.
 */
using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;
using RiVado.Engine.UI.Drawing;

namespace RiVado.Desktop.Rendering;

/// <summary>Turns draw commands into quads and groups them into batches.</summary>
public sealed partial class UiRenderer
{
    /// <summary>Extra pixels around a shape's quad so that its smoothed edge is not cut.</summary>
    private const float EdgeMargin = 1f;

    /// <summary>
    /// Four entries a quad, in the order the index pattern in Upload relies on: top left, top
    /// right, bottom right, bottom left.
    /// </summary>
    private readonly List<UiVertex> vertices = [];
    /// <summary>
    /// In drawing order; only the last batch can still grow, so each one covers an unbroken run of
    /// indices.
    /// </summary>
    private readonly List<Batch> batches = [];
    /// <summary>
    /// Six for each quad added so far, which is also where the next batch starts.
    /// </summary>
    private int indices;

    private void Build(DrawList list)
    {
        vertices.Clear();
        batches.Clear();
        indices = 0;
        var commands = list.Commands;
        for (var i = 0; i < commands.Count; i++)
        {
            var command = commands[i];
            if (command.Clip.Width <= 0 || command.Clip.Height <= 0)
            {
                continue;
            }

            // A picture or text without a texture matches no case and is left out without an
            // error.
            switch (command.Kind)
            {
                case DrawCommandKind.Panel:
                    AddPanel(command);
                    break;
                case DrawCommandKind.Picture when command.Texture != null:
                    AddPicture(command, command.Texture);
                    break;
                case DrawCommandKind.Text when command.Texture != null:
                    AddText(list, command, command.Texture);
                    break;
            }
        }
    }

    private void AddPanel(in DrawCommand c)
    {
        var s = c.Style;
        if (s.ShadowSize > 0 && s.ShadowColor.A > 0)
        {
            // The shadow has the panel's size and only moves by the offset; its quad alone is
            // grown, to leave room for the soft edge. It is added before the panel so that the
            // panel covers it.
            var shadow = new PixelRect(c.Rect.X + s.ShadowOffset.X, c.Rect.Y + s.ShadowOffset.Y, c.Rect.Width, c.Rect.Height);
            AddQuad(
                null,
                c.Clip,
                shadow,
                shadow.Inflate(s.ShadowSize + EdgeMargin),
                default,
                new UiVertex
                {
                    ColorA = Straight(s.ShadowColor),
                    Shape = new Vector4(s.CornerRadius, 0, s.ShadowSize, 1),
                    Kind = new Vector4((float)UiShapeKind.Shadow, 0, s.ShadowOffset.X, s.ShadowOffset.Y),
                });
        }

        // One visible fill colour is enough to keep the body, while a border counts only with both
        // a width and some alpha.
        if (s.Top.A <= 0 && s.Bottom.A <= 0 && (s.BorderWidth <= 0 || s.BorderColor.A <= 0))
        {
            return;
        }

        AddQuad(
            null,
            c.Clip,
            c.Rect,
            c.Rect.Inflate(EdgeMargin),
            default,
            new UiVertex
            {
                ColorA = Straight(s.Top),
                ColorB = Straight(s.Bottom),
                ColorC = Straight(s.BorderColor),
                Shape = new Vector4(s.CornerRadius, s.BorderWidth, 0, s.Fill),
                Kind = new Vector4((float)UiShapeKind.Panel, (float)s.FillDirection, 0, 0),
            });
    }

    private void AddPicture(in DrawCommand c, Texture texture)
    {
        // The format picks the shader's branch: distance fields and single-channel masks have
        // their own, and the rest is drawn as a plain image.
        var kind = texture.Format switch
        {
            TextureFormat.DistanceField => UiShapeKind.ShapeImage,
            TextureFormat.R8 => UiShapeKind.Mask,
            _ => UiShapeKind.Image,
        };
        AddQuad(
            texture,
            c.Clip,
            c.Rect,
            c.Rect,
            c.Uv,
            new UiVertex
            {
                ColorA = Straight(c.Style.Top),
                Shape = new Vector4(c.Style.CornerRadius, 0, 0, 1),
                Kind = new Vector4((float)kind, 0, 0, 0),
            });
    }

    /// <summary>
    /// The glyphs are a slice of the list's shared glyph array: a start of 10 and a count of 3 read
    /// entries 10, 11 and 12. They share one atlas and one clip, so a text opens at most one new
    /// batch.
    /// </summary>
    private void AddText(DrawList list, in DrawCommand c, Texture atlas)
    {
        var t = c.Text;
        var end = c.GlyphStart + c.GlyphCount;

        // A shadow of size 0 is none, as for panels. Every shadow goes first, so that none falls on a neighbouring glyph.
        if (t.ShadowColor.A > 0 && t.ShadowSize > 0)
        {
            for (var i = c.GlyphStart; i < end; i++)
            {
                var g = list.Glyphs[i];
                var r = new PixelRect(g.Rect.X + t.ShadowOffset.X, g.Rect.Y + t.ShadowOffset.Y, g.Rect.Width, g.Rect.Height);
                AddQuad(
                    atlas,
                    c.Clip,
                    r,
                    r,
                    g.Uv,
                    new UiVertex
                    {
                        ColorA = Straight(t.ShadowColor),
                        Shape = new Vector4(0, 0, t.ShadowSize, 1),
                        Kind = new Vector4((float)UiShapeKind.GlyphShadow, 0, t.OutlineColor.A > 0 ? t.OutlineWidth : 0, 0),
                    });
            }
        }

        for (var i = c.GlyphStart; i < end; i++)
        {
            var g = list.Glyphs[i];
            AddQuad(
                atlas,
                c.Clip,
                g.Rect,
                g.Rect,
                g.Uv,
                new UiVertex
                {
                    ColorA = Straight(t.Color),
                    ColorB = Straight(t.OutlineColor),
                    Shape = new Vector4(0, 0, 0, 1),
                    Kind = new Vector4((float)UiShapeKind.Glyph, 0, t.OutlineColor.A > 0 ? t.OutlineWidth : 0, 0),
                });
        }
    }

    /// <summary>
    /// Adds a quad covering <paramref name="quad"/> for the shape <paramref name="shape"/>; the
    /// texture coordinates <paramref name="uv"/> (left, top, right, bottom) span the shape.
    /// </summary>
    private void AddQuad(Texture? texture, PixelRect clip, PixelRect shape, PixelRect quad, Vector4 uv, UiVertex template)
    {
        // Tested before Join, since a batch opened for a dropped quad could stay empty and still
        // cost a draw call.
        if (quad.Width <= 0 || quad.Height <= 0 || quad.Intersect(clip).Width <= 0 || quad.Intersect(clip).Height <= 0)
        {
            return;
        }

        // Must come before the index count grows, because a new batch takes the current count as
        // its first index.
        Join(texture, clip);
        var centre = shape.Center;
        var half = new Vector2(shape.Width / 2, shape.Height / 2);
        template.Half = half;
        Corner(template, new Vector2(quad.X, quad.Y), centre, shape, uv);
        Corner(template, new Vector2(quad.Right, quad.Y), centre, shape, uv);
        Corner(template, new Vector2(quad.Right, quad.Bottom), centre, shape, uv);
        Corner(template, new Vector2(quad.X, quad.Bottom), centre, shape, uv);
        indices += 6;
        // A batch is a value, so the grown copy has to be written back: a third quad takes its
        // count from 12 to 18.
        var last = batches[^1];
        batches[^1] = last with { IndexCount = last.IndexCount + 6 };
    }

    /// <summary>
    /// The vertex is passed by value, so each corner starts from the same template and changes only
    /// its own copy.
    /// </summary>
    private void Corner(UiVertex v, Vector2 p, Vector2 centre, PixelRect shape, Vector4 uv)
    {
        v.Position = p;
        v.Local = p - centre;
        // The corner's place within the shape as a fraction, which leaves 0 to 1 where the quad is
        // larger: one pixel left of a shape 100 wide gives -0.01. A shape without width or height
        // gives 0 in place of a division by zero.
        var u = shape.Width > 0 ? (p.X - shape.X) / shape.Width : 0;
        var w = shape.Height > 0 ? (p.Y - shape.Y) / shape.Height : 0;
        v.Uv = new Vector2(uv.X + ((uv.Z - uv.X) * u), uv.Y + ((uv.W - uv.Y) * w));
        vertices.Add(v);
    }

    /// <summary>Continues the open batch when it can take this texture and clip, else opens a new one.</summary>
    private void Join(Texture? texture, PixelRect clip)
    {
        if (batches.Count > 0)
        {
            var open = batches[^1];
            // The clip must be equal because a batch is drawn under one scissor rectangle.
            // Untextured quads fit any texture: under one clip, a panel, a glyph, another panel
            // and a picture from a second texture make two batches, not four.
            if (open.Clip == clip && (texture == null || open.Texture == null || open.Texture.Id == texture.Id))
            {
                if (open.Texture == null && texture != null)
                {
                    // Untextured quads already in the batch are from now on drawn with this
                    // texture bound instead of the white one.
                    batches[^1] = open with { Texture = texture };
                }

                return;
            }
        }

        batches.Add(new Batch(texture, clip, indices, 0));
    }

    /// <summary>
    /// Alpha is held between 0 and 1, but the colour channels pass through as they are, not
    /// multiplied by it.
    /// </summary>
    private static Vector4 Straight(Color c) => new(c.R, c.G, c.B, Math.Clamp(c.A, 0f, 1f));

    private readonly record struct Batch(Texture? Texture, PixelRect Clip, int FirstIndex, int IndexCount);
}
