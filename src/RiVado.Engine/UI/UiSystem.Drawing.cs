/*
 * Turns the nodes that Layout left, in their order, into draw list commands, so a later node lands
 * in front of an earlier one. Draw switches the clip rectangle and hands each visible node to
 * DrawImage and then DrawText, which puts a node's text over its own image. Both fade by the
 * node's alpha, take their tint from TintOf, and scale canvas measures such as borders and
 * outlines to window pixels. A graphic with a living driver blends between that control's old and
 * new look, using the fade that Layout advanced. Nothing here changes the nodes.
 */
using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.UI.Drawing;

namespace RiVado.Engine.UI;

public sealed partial class UiSystem
{
    /// <summary>Blinks of a text field's caret a second.</summary>
    private const float CaretBlinkRate = 1.1f;

    /// <summary>
    /// Scratch space shared by the text nodes and grown in DrawText. Entries past the current glyph
    /// count are left over from earlier text, so only the filled part may be passed on.
    /// </summary>
    private GlyphQuad[] quads = new GlyphQuad[256];

    private void Draw(float realTime)
    {
        DrawList.Begin(windowWidth, windowHeight);
        var window = new PixelRect(0, 0, windowWidth, windowHeight);
        var current = window;
        var pushed = false;
        for (var i = 0; i < nodes.Count; i++)
        {
            var n = nodes[i];
            if (n.Alpha <= 0 || (n.Image == null && n.Text == null))
            {
                continue;
            }

            // At most one clip is pushed at a time. That is enough because Layout has already
            // intersected a node's clip with those of the scroll views around it. Neighbours with
            // the same clip share one push, and a clip equal to the window needs none.
            if (n.Clip != current)
            {
                if (pushed)
                {
                    DrawList.PopClip();
                }

                pushed = n.Clip != window;
                if (pushed)
                {
                    DrawList.PushClip(n.Clip);
                }

                current = n.Clip;
            }

            if (n.Image != null)
            {
                DrawImage(n, n.Image);
            }

            if (n.Text != null)
            {
                DrawText(n, n.Text, realTime);
            }
        }

        if (pushed)
        {
            DrawList.PopClip();
        }
    }

    private static Color TintOf(Graphic g)
    {
        // Without a living driver the graphic keeps its own colour. Otherwise that colour is
        // multiplied by a mix of the look's tints for the old and new state.
        var driver = g.Driver;
        if (driver == null || !driver.IsAlive)
        {
            return g.Color;
        }

        var look = driver.Look;
        return g.Color * Color.Lerp(look.Tint(driver.ShownFrom), look.Tint(driver.State), Eased(driver));
    }

    private static PanelStyle StyleOf(Image img)
    {
        var driver = img.Driver;
        if (driver == null || !driver.IsAlive)
        {
            return img.Style;
        }

        // A look may have no style for a state; the image's own style then stands in, at either
        // end of the blend.
        var to = driver.Look.Style(driver.State) ?? img.Style;
        var t = Eased(driver);
        if (t >= 1)
        {
            return to;
        }

        var from = driver.Look.Style(driver.ShownFrom) ?? img.Style;
        // Sizes and colours blend, but the fill and its direction come from the new style at once.
        return new PanelStyle
        {
            Top = Color.Lerp(from.Top, to.Top, t),
            Bottom = Color.Lerp(from.Bottom, to.Bottom, t),
            CornerRadius = Mix(from.CornerRadius, to.CornerRadius, t),
            BorderWidth = Mix(from.BorderWidth, to.BorderWidth, t),
            BorderColor = Color.Lerp(from.BorderColor, to.BorderColor, t),
            ShadowSize = Mix(from.ShadowSize, to.ShadowSize, t),
            ShadowOffset = Vector2.Lerp(from.ShadowOffset, to.ShadowOffset, t),
            ShadowColor = Color.Lerp(from.ShadowColor, to.ShadowColor, t),
            Fill = to.Fill,
            FillDirection = to.FillDirection,
        };
    }

    private static float Mix(float a, float b, float t) => a + ((b - a) * t);

    private void DrawImage(in UiNode n, Image img)
    {
        var color = TintOf(img);
        color = color with { A = color.A * n.Alpha };
        // The vertical scale serves for lengths with no axis of their own, such as corner radius
        // and border width.
        var k = n.PixelScale.Y;
        if (img.Texture is { } texture)
        {
            var rect = n.Pixels;
            var uv = img.Uv;
            if (img.Cover)
            {
                // The size passed is that of the part of the texture that the coordinates select.
                // MathF.Abs keeps it positive when they run backwards to mirror the picture.
                uv = CoverUv(rect, uv, texture.Width * MathF.Abs(uv.Z - uv.X), texture.Height * MathF.Abs(uv.W - uv.Y));
            }
            else if (img.PreserveAspect)
            {
                rect = Fit(rect, texture.Width * MathF.Abs(uv.Z - uv.X), texture.Height * MathF.Abs(uv.W - uv.Y));
            }

            // A radial fill keeps the whole rectangle and passes its amount to the draw list. The
            // straight directions instead cut the rectangle and texture coordinates together, so
            // the picture is revealed rather than squeezed.
            var radial = 1f;
            if (img.Filled && img.FillDirection == FillDirection.Radial)
            {
                radial = Math.Clamp(img.FillAmount, 0f, 1f);
            }
            else if (img.Filled)
            {
                (rect, uv) = Crop(rect, uv, img.FillDirection, Math.Clamp(img.FillAmount, 0f, 1f));
            }

            DrawList.Picture(texture, rect, color, uv, img.Style.CornerRadius * k, radial, radial < 1 ? FillDirection.Radial : FillDirection.LeftToRight);
            return;
        }

        var style = StyleOf(img);
        // The tint multiplies both panel colours, while the border takes only its alpha. The
        // shadow follows the node's alpha alone, so a tint never changes it.
        var px = new PanelStyle
        {
            Top = style.Top * color,
            Bottom = style.Bottom * color,
            CornerRadius = style.CornerRadius * k,
            BorderWidth = style.BorderWidth * k,
            BorderColor = style.BorderColor with { A = style.BorderColor.A * color.A },
            ShadowSize = style.ShadowSize * k,
            ShadowOffset = style.ShadowOffset * k,
            ShadowColor = style.ShadowColor with { A = style.ShadowColor.A * n.Alpha },
            Fill = img.Filled ? Math.Clamp(img.FillAmount, 0f, 1f) : 1f,
            FillDirection = img.Filled ? img.FillDirection : style.FillDirection,
        };
        if (px.Fill > 0)
        {
            DrawList.Panel(px, n.Pixels);
        }
    }

    private void DrawText(in UiNode n, Text t, float realTime)
    {
        // A placeholder shows only while the field it belongs to is empty.
        if (t.PlaceholderOf is { } owner && owner.Text.Length > 0)
        {
            return;
        }

        var font = Fonts.Get(t.Face);
        if (font == null || n.PixelScale.X <= 0 || n.PixelScale.Y <= 0)
        {
            return;
        }

        var ps = n.PixelScale;
        // Dividing by the pixel scale gives the box in unscaled canvas units, the units the glyphs
        // are laid out in. The scales were checked above, so neither division is by zero.
        var box = new Vector2(n.Pixels.Width / ps.X, n.Pixels.Height / ps.Y);
        var cache = t.Cache ??= new Typography.TextLayoutCache();
        if (!cache.Matches(font, t, box))
        {
            cache.Update(font, t, box);
        }

        var color = TintOf(t);
        color = color with { A = color.A * n.Alpha };
        var layout = cache.Layout;
        var atlas = font.Atlas.Texture;
        var placed = layout.Glyphs;
        if (atlas != null && placed.Count > 0)
        {
            // Growth at least doubles the array: 300 glyphs turn 256 entries into 512, while 600
            // glyphs would give 600.
            if (quads.Length < placed.Count)
            {
                quads = new GlyphQuad[Math.Max(placed.Count, quads.Length * 2)];
            }

            float tw = atlas.Width, th = atlas.Height;
            for (var i = 0; i < placed.Count; i++)
            {
                var g = placed[i];
                // Glyph rectangles are relative to the text box in canvas units, so they are
                // scaled and then moved to the node. Atlas positions are divided by the atlas size
                // to give coordinates from 0 to 1.
                quads[i] = new GlyphQuad(
                    new PixelRect(n.Pixels.X + (g.Rect.X * ps.X), n.Pixels.Y + (g.Rect.Y * ps.Y), g.Rect.Width * ps.X, g.Rect.Height * ps.Y),
                    new Vector4(g.AtlasX / tw, g.AtlasY / th, (g.AtlasX + g.AtlasWidth) / tw, (g.AtlasY + g.AtlasHeight) / th));
            }

            var style = new TextStyle(
                color,
                t.OutlineWidth * ps.Y,
                t.OutlineColor with { A = t.OutlineColor.A * n.Alpha },
                t.ShadowSize * ps.Y,
                t.ShadowOffset * ps.Y,
                t.ShadowColor with { A = t.ShadowColor.A * n.Alpha });
            DrawList.Text(atlas, quads.AsSpan(0, placed.Count), style);
        }

        // This stands outside the glyph block so that an empty field still shows its caret. At 1.1
        // blinks a second a cycle lasts about 0.91 seconds, and the caret shows for the first 0.6
        // of it, about 0.55 seconds.
        if (focused != null && ReferenceEquals(focused.TextComponent, t) && (realTime * CaretBlinkRate) % 1f < 0.6f)
        {
            // The caret is sized from the font and stands one canvas unit after the layout's end
            // point. Its width never falls below 1.5 pixels, so it stays visible at small scales.
            var height = font.Ascent * layout.FontSize * 0.9f * ps.Y;
            var x = n.Pixels.X + (layout.End.X * ps.X) + ps.X;
            var y = n.Pixels.Y + (layout.End.Y * ps.Y) - height + (font.Descent * layout.FontSize * 0.4f * ps.Y);
            DrawList.Panel(PanelStyle.Flat(color, ps.X), new PixelRect(x, y, MathF.Max(1.5f, 2 * ps.X), height));
        }
    }

    /// <summary>
    /// Narrows the texture coordinates about their centre until their aspect matches the
    /// rectangle's. A 100 by 100 texture in a 200 by 100 rectangle has aspects 1 and 2, so the
    /// vertical half is halved and 0 to 1 becomes 0.25 to 0.75. The halves keep their sign, so a
    /// mirrored picture stays mirrored.
    /// </summary>
    private static Vector4 CoverUv(PixelRect r, Vector4 uv, float w, float h)
    {
        if (w <= 0 || h <= 0 || r.Width <= 0 || r.Height <= 0)
        {
            return uv;
        }

        var rectAspect = r.Width / r.Height;
        var textureAspect = w / h;
        var centre = new Vector2((uv.X + uv.Z) / 2, (uv.Y + uv.W) / 2);
        var half = new Vector2((uv.Z - uv.X) / 2, (uv.W - uv.Y) / 2);
        if (rectAspect > textureAspect)
        {
            half.Y *= textureAspect / rectAspect;
        }
        else
        {
            half.X *= rectAspect / textureAspect;
        }

        return new Vector4(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y);
    }

    /// <summary>
    /// Shrinks the rectangle about its centre to the picture's aspect. A 50 by 50 picture in a 200
    /// by 100 rectangle gets k = min(4, 2) = 2, so it is drawn 100 by 100, 50 pixels in from the
    /// left.
    /// </summary>
    private static PixelRect Fit(PixelRect r, float w, float h)
    {
        if (w <= 0 || h <= 0 || r.Width <= 0 || r.Height <= 0)
        {
            return r;
        }

        var k = MathF.Min(r.Width / w, r.Height / h);
        var size = new Vector2(w * k, h * k);
        return new PixelRect(r.X + ((r.Width - size.X) / 2), r.Y + ((r.Height - size.Y) / 2), size.X, size.Y);
    }

    /// <summary>
    /// Keeps the edge the fill starts from and cuts both results by the same share. RightToLeft at
    /// 0.25 on a rectangle 200 wide at X 0 gives X 150 and width 50, with texture coordinates from
    /// 0.75 to 1. Other directions pass through unchanged.
    /// </summary>
    private static (PixelRect, Vector4) Crop(PixelRect r, Vector4 uv, FillDirection direction, float amount) => direction switch
    {
        FillDirection.LeftToRight => (r with { Width = r.Width * amount }, uv with { Z = uv.X + ((uv.Z - uv.X) * amount) }),
        FillDirection.RightToLeft => (new PixelRect(r.Right - (r.Width * amount), r.Y, r.Width * amount, r.Height), uv with { X = uv.Z - ((uv.Z - uv.X) * amount) }),
        FillDirection.TopToBottom => (r with { Height = r.Height * amount }, uv with { W = uv.Y + ((uv.W - uv.Y) * amount) }),
        FillDirection.BottomToTop => (new PixelRect(r.X, r.Bottom - (r.Height * amount), r.Width, r.Height * amount), uv with { Y = uv.W - ((uv.W - uv.Y) * amount) }),
        _ => (r, uv),
    };
}
