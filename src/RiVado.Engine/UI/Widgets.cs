using System.Numerics;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI.Drawing;
using RiVado.Engine.UI.Typography;

namespace RiVado.Engine.UI;

/// <summary>The root of a tree of UI elements, drawn over the 3D view; higher sort orders draw on top and take clicks first.</summary>
public sealed class Canvas : Component
{
    internal static readonly List<Canvas> Live = [];

    static Canvas() => StaticState.Register(Live.Clear);

    public int SortOrder { get; set; }

    /// <summary>Window pixels for each canvas unit, from the last layout.</summary>
    public float Scale { get; internal set; } = 1f;

    /// <summary>The canvas's size in canvas units (the window divided by <see cref="Scale"/>), from the last layout.</summary>
    public Vector2 Size { get; internal set; } = new(1280, 720);

    /// <summary>Canvases on objects that are switched on, in the order they came on.</summary>
    internal int Arrival { get; private set; }

    private protected override void OnEnabled()
    {
        Arrival = Live.Count == 0 ? 0 : Live[^1].Arrival + 1;
        Live.Add(this);
    }

    private protected override void OnDisabled() => Live.Remove(this);

    /// <summary>The layout's reference size; the canvas scales it to the window, keeping its proportions by height and width alike.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1280, 720);
}

/// <summary>Fades a whole branch of UI and decides whether it takes clicks.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;
}

/// <summary>Something visible in the UI, with a tint; it takes clicks where <see cref="RaycastTarget"/> is set.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public bool RaycastTarget { get; set; } = true;

    /// <summary>The control whose state this graphic shows.</summary>
    internal Selectable? Driver { get; set; }

    /// <summary>The toggle that shows this graphic only while on.</summary>
    internal Toggle? CheckOf { get; set; }
}

/// <summary>A panel, a bar or a picture.</summary>
public sealed class Image : Graphic
{
    /// <summary>A picture or icon; without one the image is a panel drawn by <see cref="Style"/>.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Part of the texture: left, top, right, bottom, 0..1.</summary>
    public Vector4 Uv { get; set; } = new(0, 0, 1, 1);

    /// <summary>How a panel looks; its colours are tinted by <see cref="Graphic.Color"/>.</summary>
    public PanelStyle Style { get; set; } = PanelStyle.Flat(Color.White);

    /// <summary>The shown share, 0..1, when <see cref="Filled"/>.</summary>
    public float FillAmount { get; set; } = 1f;

    public bool Filled { get; set; }

    public FillDirection FillDirection { get; set; }

    /// <summary>Keep the texture's proportions inside the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Fill the whole rectangle keeping the texture's proportions, cutting off what overflows (for backdrops).</summary>
    public bool Cover { get; set; }
}

/// <summary>Which face a text is set in.</summary>
public enum FontFace
{
    /// <summary>Condensed extra-bold, for headings and big numbers.</summary>
    Heading,

    /// <summary>Regular, for running text.</summary>
    Body,

    /// <summary>Semi-bold, for labels and buttons.</summary>
    Strong,
}

public enum TextAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>A line or block of text.</summary>
public sealed class Text : Graphic
{
    public Text() => RaycastTarget = false;

    public string Value { get; set; } = "";

    public FontFace Face { get; set; } = FontFace.Body;

    /// <summary>Height of the em square in canvas units.</summary>
    public float Size { get; set; } = 24f;

    public TextAlign Alignment { get; set; } = TextAlign.Center;

    /// <summary>Break lines to fit the width; otherwise one line per line break.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Shrink the size, down to half, until the text fits its rectangle.</summary>
    public bool ShrinkToFit { get; set; }

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public float ShadowSize { get; set; }

    public Vector2 ShadowOffset { get; set; } = new(0, 2);

    public Color ShadowColor { get; set; } = new(0, 0, 0, 0.5f);

    /// <summary>Extra space between letters, in canvas units.</summary>
    public float LetterSpacing { get; set; }

    public float LineSpacing { get; set; } = 1f;

    /// <summary>The field that shows this text only while it is empty.</summary>
    internal InputField? PlaceholderOf { get; set; }

    /// <summary>The last layout, kept while the text and its box stay the same.</summary>
    internal TextLayoutCache? Cache { get; set; }
}

/// <summary>How a control looks and answers: normal, under the pointer, held down, or switched off.</summary>
public enum SelectableState
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}

/// <summary>A control the player can press; drawn by its target graphic in the look of its state.</summary>
public abstract class Selectable : Component
{
    private Graphic? target;

    public bool Interactable { get; set; } = true;

    public SelectableState State { get; internal set; }

    /// <summary>The state the look is fading from, and how far the fade has gone (0..1).</summary>
    internal SelectableState ShownFrom { get; set; }

    internal float Fade { get; set; } = 1f;

    /// <summary>Whether a layout has seen the control yet: its first look is shown at once.</summary>
    internal bool LaidOut { get; set; }

    /// <summary>Real time until which the control shows itself held, after its key worked it.</summary>
    internal float FlashUntil { get; set; } = -1f;

    /// <summary>Shows the control in this state whatever the pointer does (for galleries and pictures); null to follow the pointer.</summary>
    public SelectableState? PreviewState { get; set; }

    /// <summary>How the target graphic and the control's content look in each state.</summary>
    public SelectableLook Look { get; set; } = SelectableLook.Default;

    /// <summary>The graphic whose look follows the state; usually the control's own image.</summary>
    public Graphic? TargetGraphic
    {
        get => target;
        set
        {
            if (target != null && target.Driver == this)
            {
                target.Driver = null;
            }

            target = value;
            if (value != null)
            {
                value.Driver = this;
            }
        }
    }

    /// <summary>Whether the control takes input now: interactable, and no group above it says otherwise.</summary>
    public bool IsInteractable() => Interactable && IsActiveAndEnabled && UiSystem.GroupsAllowInteraction(this);
}

/// <summary>A button; its click handlers run when a press that began on it is released on it.</summary>
public sealed class Button : Selectable
{
    public EventList OnClick { get; } = new();

    /// <summary>A key that also clicks the button, shown on it.</summary>
    public Input.Key Shortcut { get; set; }

    /// <summary>Clicks the button as the player would, if it is interactable.</summary>
    public void Click()
    {
        if (IsInteractable())
        {
            OnClick.Invoke();
        }
    }
}

/// <summary>An on-off switch.</summary>
public sealed class Toggle : Selectable
{
    private bool isOn;
    private Graphic? check;

    public EventList<bool> OnValueChanged { get; } = new();

    /// <summary>What shows while on (a check mark, a highlight), with everything under it.</summary>
    public Graphic? CheckGraphic
    {
        get => check;
        set
        {
            if (check != null && check.CheckOf == this)
            {
                check.CheckOf = null;
            }

            check = value;
            if (value != null)
            {
                value.CheckOf = this;
            }
        }
    }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn != value)
            {
                isOn = value;
                OnValueChanged.Invoke(value);
            }
        }
    }

    /// <summary>Sets the state without raising <see cref="OnValueChanged"/>.</summary>
    public void SetIsOnWithoutNotify(bool value) => isOn = value;
}

/// <summary>A value between two ends, set by dragging.</summary>
public sealed class Slider : Selectable
{
    private float value;

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = 1f;

    public bool WholeNumbers { get; set; }

    public EventList<float> OnValueChanged { get; } = new();

    /// <summary>The filled part of the track, sized by the value.</summary>
    public RectTransform? FillRect { get; set; }

    /// <summary>The knob, placed at the value.</summary>
    public RectTransform? HandleRect { get; set; }

    /// <summary>The value, clamped to the ends (and rounded with <see cref="WholeNumbers"/>).</summary>
    public float Value
    {
        get => value;
        set
        {
            var v = Clamp(value);
            if (v != this.value)
            {
                this.value = v;
                OnValueChanged.Invoke(v);
            }
        }
    }

    /// <summary>Where the value stands between the ends, 0..1.</summary>
    public float NormalizedValue
    {
        get => MaxValue == MinValue ? 0 : (value - MinValue) / (MaxValue - MinValue);
        set => Value = MinValue + (Math.Clamp(value, 0f, 1f) * (MaxValue - MinValue));
    }

    public void SetValueWithoutNotify(float v) => value = Clamp(v);

    private float Clamp(float v)
    {
        if (!float.IsFinite(v))
        {
            v = MinValue;
        }

        v = Math.Clamp(v, Math.Min(MinValue, MaxValue), Math.Max(MinValue, MaxValue));
        return WholeNumbers ? MathF.Round(v) : v;
    }
}

/// <summary>A one-line text field.</summary>
public sealed class InputField : Selectable
{
    private string text = "";
    private Text? placeholder;

    public EventList<string> OnValueChanged { get; } = new();

    /// <summary>Raised when typing ends with Enter or a click elsewhere.</summary>
    public EventList<string> OnEndEdit { get; } = new();

    /// <summary>The text component that shows the value.</summary>
    public Text? TextComponent { get; set; }

    /// <summary>Shown, greyed, while the field is empty.</summary>
    public Text? Placeholder
    {
        get => placeholder;
        set
        {
            if (placeholder != null && placeholder.PlaceholderOf == this)
            {
                placeholder.PlaceholderOf = null;
            }

            placeholder = value;
            if (value != null)
            {
                value.PlaceholderOf = this;
            }
        }
    }

    public int CharacterLimit { get; set; } = 32;

    public bool IsFocused { get; internal set; }

    public string Text
    {
        get => text;
        set
        {
            var v = value ?? "";
            if (CharacterLimit > 0 && v.Length > CharacterLimit)
            {
                v = v[..CharacterLimit];
            }

            if (v != text)
            {
                text = v;
                OnValueChanged.Invoke(v);
            }
        }
    }
}

/// <summary>
/// A view that scrolls its content. Normalized positions run 0..1: horizontally 0 shows the left
/// end; vertically 1 shows the top and 0 the bottom.
/// </summary>
public sealed class ScrollView : Component
{
    private float horizontal;
    private float vertical = 1f;

    public RectTransform? Content { get; set; }

    /// <summary>The visible window onto the content; the scroll view's own rectangle when not set.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Canvas units a wheel notch scrolls.</summary>
    public float WheelStep { get; set; } = 60f;

    public EventList<Vector2> OnValueChanged { get; } = new();

    /// <summary>How much wider and taller the content is than the viewport, in canvas units (0 where it fits), from the last layout.</summary>
    public Vector2 Overflow { get; internal set; }

    /// <summary>Whether the view scrolls horizontally now: allowed, and the content is wider than the viewport.</summary>
    public bool ScrollsHorizontally => Horizontal && Overflow.X > 0;

    /// <summary>Whether the view scrolls vertically now: allowed, and the content is taller than the viewport.</summary>
    public bool ScrollsVertically => Vertical && Overflow.Y > 0;

    public float HorizontalNormalizedPosition
    {
        get => horizontal;
        set => Set(ref horizontal, value);
    }

    public float VerticalNormalizedPosition
    {
        get => vertical;
        set => Set(ref vertical, value);
    }

    private void Set(ref float field, float value)
    {
        var v = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
        if (v != field)
        {
            field = v;
            OnValueChanged.Invoke(new Vector2(horizontal, vertical));
        }
    }
}
