/*
 * Sets up a world with a UI system and canvas, and offers short calls to build controls and play
 * input. Tests give positions in canvas units; Move turns them into window pixels through the
 * canvas scale. Move, Down and Up only queue events, and nothing reacts until Frame runs the
 * world. Disposing the fixture disposes the world.
 */
using System.Numerics;
using RiVado.Engine.Input;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;
using RiVado.Engine.UI;
using RiVado.Engine.UI.Typography;

namespace RiVado.Engine.Tests.UI;

/// <summary>A test world with a UI system, a window of a chosen size and a full-window canvas.</summary>
internal sealed class UiFixture : IDisposable
{
    /// <summary>
    /// Shared by the fixtures of a test run, so the embedded font is read once.
    /// </summary>
    private static byte[]? fontBytes;

    public UiFixture(int width = 1280, int height = 720)
    {
        // The world comes first because the UI system is added to its runtime. Window size and
        // body font are set before the canvas and its controls exist.
        World = new TestWorld();
        Ui = World.Runtime.AddSystem(new UiSystem());
        Ui.SetWindowSize(width, height);
        Ui.Fonts.Set(FontFace.Body, BodyFont());
        CanvasObject = new SceneObject("Canvas");
        Canvas = CanvasObject.AddComponent<Canvas>();
        CanvasObject.AddComponent<RectTransform>().Stretch();
    }

    public TestWorld World { get; }

    public UiSystem Ui { get; }

    public SceneObject CanvasObject { get; }

    public Canvas Canvas { get; }

    public InputState Input => World.Runtime.Input;

    /// <summary>
    /// Builds a Font on every call and caches only the file's bytes, so callers can ask for a font
    /// of their own.
    /// </summary>
    public static Font BodyFont()
    {
        if (fontBytes == null)
        {
            using var s = typeof(UiFixture).Assembly.GetManifestResourceStream("Fonts.Body.ttf")!;
            using var m = new MemoryStream();
            s.CopyTo(m);
            fontBytes = m.ToArray();
        }

        return Font.FromTrueType("Body", fontBytes);
    }

    /// <summary>An object with a rectangle placed in canvas units from the parent's top left.</summary>
    public SceneObject Box(string name, float x, float y, float w, float h, SceneObject? parent = null, bool image = true)
    {
        // Without a parent the object goes directly under the canvas, in front of what was added
        // there before.
        var o = new SceneObject(name, parent ?? CanvasObject);
        o.AddComponent<RectTransform>().Place(Vector2.Zero, new Vector2(w, h), new Vector2(x, y));
        if (image)
        {
            o.AddComponent<Image>();
        }

        return o;
    }

    public Button Button(string name, float x, float y, float w = 200, float h = 60, SceneObject? parent = null)
    {
        var o = Box(name, x, y, w, h, parent);
        var b = o.AddComponent<Button>();
        // Box adds an image by default, and the button takes that one as its target graphic.
        b.TargetGraphic = o.GetComponent<Image>();
        return b;
    }

    /// <summary>Window pixels of a canvas point.</summary>
    public Vector2 Px(float x, float y) => new Vector2(x, y) * Canvas.Scale;

    public void Move(float x, float y) => Input.Enqueue(new InputEvent(InputEventKind.PointerMoved, Position: Px(x, y)));

    /// <summary>
    /// Carries no position, so a mouse press lands wherever the last Move left the pointer.
    /// </summary>
    public void Down(Key key = Key.MouseLeft) => Input.Enqueue(new InputEvent(InputEventKind.KeyDown, key));

    public void Up(Key key = Key.MouseLeft) => Input.Enqueue(new InputEvent(InputEventKind.KeyUp, key));

    public void Frame(int count = 1) => World.Frames(count);

    public void Dispose() => World.Dispose();
}
