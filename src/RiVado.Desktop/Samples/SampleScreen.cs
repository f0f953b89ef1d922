/*
 * Describes a whole sample screen as a list of shapes, built anew on each call to Describe from
 * the window size, the time and the input. Everything is placed in units of a 1280 by 720 layout
 * and multiplied by one factor, k. Shapes are added from back to front, so the order of the calls
 * decides what covers what. The Text helper lays strings out with a SampleFont and adds their
 * quads to the same list. Animation depends only on the time passed in; no progress is kept
 * between calls.
 */
using System.Numerics;
using RiVado.Engine.Input;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;
using RiVado.Engine.UI.Drawing;

namespace RiVado.Desktop.Samples;

/// <summary>
/// A screen in the game's look that uses every kind of shape the UI renderer draws: gradients,
/// borders, shadows, bars, a round timer, pictures, an icon, text with outline and shadow, and a
/// clipped list. It stands in for the game's UI until that is described by the UI system.
/// </summary>
internal sealed class SampleScreen
{
    private static readonly Color PanelTop = Color.FromHex("#1F4330");
    private static readonly Color PanelBottom = Color.FromHex("#122A1D");
    private static readonly Color PanelBorder = Color.FromHex("#4C7D5C");
    private static readonly Color Bone = Color.FromHex("#F1EAD8");
    private static readonly Color AmberTop = Color.FromHex("#F7B84A");
    private static readonly Color AmberBottom = Color.FromHex("#D9822B");
    private static readonly Color Shadow = new(0, 0, 0, 0.55f);

    /// <summary>
    /// One list is reused for every call, so the caller should be done with the returned list
    /// before it calls Describe again.
    /// </summary>
    private readonly DrawList list = new();
    private SampleFont? heading;
    private SampleFont? body;
    private Texture? picture;
    private Texture? star;
    /// <summary>
    /// The layout's own size, which gives k = 1 until SetWindowSize is called.
    /// </summary>
    private int width = 1280;
    private int height = 720;

    public void SetWindowSize(int w, int h)
    {
        width = w;
        height = h;
    }

    public DrawList Describe(float time, InputState input)
    {
        // Fonts and pictures are made on the first call and kept, since building an atlas is far
        // too slow to repeat each frame. If a font resource is missing the constructor throws, the
        // field stays null and the next call tries again.
        heading ??= new SampleFont("Fonts.Heading.ttf");
        body ??= new SampleFont("Fonts.Body.ttf");
        picture ??= SamplePictures.Sunset(96);
        star ??= SamplePictures.Star(64);

        list.Begin(width, height);
        // The smaller ratio keeps the layout's proportions and fits it in both directions: 1600 by
        // 720 gives min(1.25, 1) = 1, and the extra width is left at the sides of the card.
        var k = Math.Min(width / 1280f, height / 720f);
        var centre = new Vector2(width / 2f, height / 2f);

        // The menu card.
        var card = new PixelRect(centre.X - (300 * k), centre.Y - (230 * k), 600 * k, 460 * k);
        list.Panel(new PanelStyle { Top = PanelTop, Bottom = PanelBottom, CornerRadius = 22 * k, BorderWidth = 2 * k, BorderColor = PanelBorder, ShadowSize = 18 * k, ShadowOffset = new Vector2(0, 8 * k), ShadowColor = Shadow, Fill = 1 }, card);
        Text(heading, "RI VADO", new Vector2(centre.X, card.Y + (28 * k)), 72 * k, new TextStyle(Bone, 2.5f * k, Color.FromHex("#0B1A11"), 4 * k, new Vector2(0, 4 * k), new Color(0, 0, 0, 0.6f)), centred: true);
        Text(body, "Live as a dinosaur, or hunt them.", new Vector2(centre.X, card.Y + (118 * k)), 22 * k, new TextStyle(Bone.WithAlpha(0.8f)), centred: true);

        var play = new PixelRect(centre.X - (170 * k), card.Y + (170 * k), 340 * k, 72 * k);
        // The hit test uses the same rectangle that is drawn, so moving the button moves its
        // active area too.
        var hover = play.Contains(input.PointerPosition);
        var pressed = hover && input.GetKey(Key.MouseLeft);
        // Pressed is tested first because it implies hover. The factor darkens or brightens both
        // ends of the gradient alike.
        var look = pressed ? 0.82f : hover ? 1.08f : 1f;
        list.Panel(new PanelStyle { Top = AmberTop * new Color(look, look, look), Bottom = AmberBottom * new Color(look, look, look), CornerRadius = 36 * k, BorderWidth = 2 * k, BorderColor = Color.FromHex("#FFE0A0"), ShadowSize = 10 * k, ShadowOffset = new Vector2(0, 5 * k), ShadowColor = Shadow, Fill = 1 }, play);
        Text(heading, "PLAY", new Vector2(centre.X, play.Y + (12 * k)), 46 * k, new TextStyle(Color.FromHex("#2A1704")), centred: true);

        var shop = new PixelRect(centre.X - (170 * k), card.Y + (262 * k), 340 * k, 56 * k);
        list.Panel(new PanelStyle { Top = Color.FromHex("#2C5A40"), Bottom = Color.FromHex("#1D3F2C"), CornerRadius = 28 * k, BorderWidth = 1.5f * k, BorderColor = PanelBorder, Fill = 1 }, shop);
        Text(heading, "DINOSAURS", new Vector2(centre.X, shop.Y + (10 * k)), 36 * k, new TextStyle(Bone), centred: true);

        // A clipped list that scrolls.
        var window = new PixelRect(card.X + (40 * k), card.Y + (340 * k), card.Width - (80 * k), 96 * k);
        list.Panel(PanelStyle.Flat(new Color(0, 0, 0, 0.25f), 12 * k), window);
        // Rows run past the window while they scroll, so they are cut to it. The matching PopClip
        // must come before anything outside the window is drawn.
        list.PushClip(window);
        // Evaluated from left to right: the remainder is taken in layout units and scaled last, so
        // time = 10 gives 300 % 200 = 100, times k. The wrap at 200 equals five rows of 40, which
        // puts the last row just where the first one starts again.
        var scroll = time * 30 % 200 * k;
        for (var i = 0; i < 6; i++)
        {
            var row = new PixelRect(window.X + (10 * k), window.Y + (8 * k) + (i * 40 * k) - scroll + (60 * k), window.Width - (20 * k), 34 * k);
            list.Panel(PanelStyle.Flat(i % 2 == 0 ? new Color(1, 1, 1, 0.08f) : new Color(1, 1, 1, 0.03f), 8 * k), row);
            Text(body, $"Level {i + 1}   -   {(i + 1) * 250} coins", new Vector2(row.X + (12 * k), row.Y + (5 * k)), 20 * k, new TextStyle(Bone), centred: false);
        }

        list.PopClip();

        // Mouse buttons are members of Key as well, so a held left button is listed with the
        // keyboard.
        var held = string.Join(" ", Enum.GetValues<Key>().Where(key => key != Key.None && input.GetKey(key)));
        Text(body, held.Length > 0 ? $"Held: {held}" : "Press a key", new Vector2(centre.X, card.Bottom + (16 * k)), 18 * k, new TextStyle(Bone.WithAlpha(0.7f)), centred: true);

        // Coins, top left: a picture with rounded corners and an icon.
        var coins = new PixelRect(24 * k, 24 * k, 220 * k, 64 * k);
        list.Panel(new PanelStyle { Top = PanelTop, Bottom = PanelBottom, CornerRadius = 32 * k, BorderWidth = 1.5f * k, BorderColor = PanelBorder, ShadowSize = 8 * k, ShadowOffset = new Vector2(0, 3 * k), ShadowColor = Shadow, Fill = 1 }, coins);
        list.Picture(star, new PixelRect(coins.X + (10 * k), coins.Y + (8 * k), 48 * k, 48 * k), AmberTop, new Vector4(0, 0, 1, 1));
        Text(heading, "12,450", new Vector2(coins.X + (70 * k), coins.Y + (9 * k)), 42 * k, new TextStyle(AmberTop, 0, default, 2 * k, new Vector2(0, 2 * k), new Color(0, 0, 0, 0.7f)), centred: false);
        list.Picture(picture, new PixelRect(width - (150 * k), 24 * k, 126 * k, 126 * k), Color.White, new Vector4(0, 0, 1, 1), 20 * k);

        // Needs, bottom left: bars filled in each direction.
        string[] names = ["HEALTH", "FOOD", "WATER", "STAMINA"];
        Color[] fills = [Color.FromHex("#D9534A"), Color.FromHex("#E0A24A"), Color.FromHex("#4AA8D9"), Color.FromHex("#8CC84B")];
        for (var i = 0; i < 4; i++)
        {
            // Counted up from the bottom edge, 40 units a bar: the first is at height - 190k, the
            // fourth at height - 70k.
            var y = height - ((190 - (i * 40)) * k);
            Text(body, names[i], new Vector2(24 * k, y - (2 * k)), 18 * k, new TextStyle(Bone, 0, default, 2 * k, new Vector2(0, 1.5f * k), Shadow), centred: false);
            var bar = new PixelRect(120 * k, y, 190 * k, 22 * k);
            list.Panel(new PanelStyle { Top = new Color(0, 0, 0, 0.45f), Bottom = new Color(0, 0, 0, 0.3f), CornerRadius = 11 * k, BorderWidth = 1 * k, BorderColor = new Color(1, 1, 1, 0.25f), Fill = 1 }, bar);
            // Swings between 0.05 and 0.95, so a bar is never quite empty or full; adding i puts
            // the four out of step.
            var share = 0.5f + (0.45f * MathF.Sin((time * 0.7f) + i));
            // Drawn over the dark trough in the same rectangle, with only Fill cutting it short.
            list.Panel(new PanelStyle { Top = fills[i], Bottom = fills[i] * new Color(0.7f, 0.7f, 0.7f), CornerRadius = 11 * k, Fill = share, FillDirection = i == 3 ? FillDirection.RightToLeft : FillDirection.LeftToRight }, bar);
        }

        // A round timer, bottom right, with its key.
        var ring = new PixelRect(width - (150 * k), height - (150 * k), 110 * k, 110 * k);
        list.Panel(new PanelStyle { Top = PanelTop, Bottom = PanelBottom, CornerRadius = 55 * k, ShadowSize = 10 * k, ShadowOffset = new Vector2(0, 4 * k), ShadowColor = Shadow, Fill = 1 }, ring);
        // One turn takes 5 seconds: at time = 7 the fill is 1.4 % 1 = 0.4.
        list.Panel(new PanelStyle { Top = AmberTop.WithAlpha(0.9f), Bottom = AmberBottom.WithAlpha(0.9f), CornerRadius = 55 * k, Fill = time * 0.2f % 1f, FillDirection = FillDirection.Radial }, ring.Inflate(-6 * k));
        // Covers the middle of the radial disc so that only a band of it shows; it must come after
        // the disc and before the letter.
        list.Panel(PanelStyle.Flat(PanelBottom, 40 * k), ring.Inflate(-15 * k));
        Text(heading, "F", new Vector2(ring.Center.X, ring.Y + (27 * k)), 48 * k, new TextStyle(Bone), centred: true);
        var vertical = new PixelRect(width - (190 * k), height - (150 * k), 18 * k, 110 * k);
        list.Panel(new PanelStyle { Top = new Color(0, 0, 0, 0.4f), Bottom = new Color(0, 0, 0, 0.4f), CornerRadius = 9 * k, Fill = 1 }, vertical);
        list.Panel(new PanelStyle { Top = Color.FromHex("#8CC84B"), Bottom = Color.FromHex("#4F8A2E"), CornerRadius = 9 * k, Fill = 0.65f, FillDirection = FillDirection.BottomToTop }, vertical);
        return list;
    }

    private void Text(SampleFont font, string text, Vector2 at, float size, in TextStyle style, bool centred)
    {
        var quads = font.Layout(text, at, size, out var w);
        if (centred)
        {
            for (var i = 0; i < quads.Length; i++)
            {
                var r = quads[i].Rect;
                quads[i] = quads[i] with { Rect = r with { X = r.X - (w / 2) } };
            }
        }

        list.Text(font.Atlas, quads, style);
    }
}
