using System.Collections;
using System.Numerics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Game.Modes;

/// <summary>Floats a short text (a damage number, a shout) from the HUD's origin point to one of two targets, reusing the texts through a pool.</summary>
public sealed class DamageShower : Singleton<DamageShower>
{
    /// <summary>The finished texts, switched off, shared by every shower until one is destroyed.</summary>
    public static readonly Queue<SceneObject> pool = new();

    public Template? textTemplate;
    public RectTransform? targetParent;
    public RectTransform? targetPosition;
    public RectTransform? targetPosition1;

    /// <summary>Seconds of the move.</summary>
    public float moveDuration = 1f;
    public bool usePooling = true;

    /// <summary>The last text shown, and whether it went to the left target.</summary>
    public (string Text, bool Left)? lastShown;

    /// <summary>
    /// Texts shown close together would lie over each other at the start; each takes the first free
    /// lane, a line below the one before, and keeps it for the first part of its move.
    /// </summary>
    private readonly float[] laneFreeAt = new float[Lanes];

    private const int Lanes = 4;

    /// <summary>The share of the move after which a text has left its lane.</summary>
    private const float LaneShare = 0.35f;

    static DamageShower() => StaticState.Register(pool.Clear);

    public void ShowDamage(string damageText, bool left)
    {
        lastShown = (damageText, left);
        var item = GetObject();
        if (item == null)
        {
            return;
        }

        item.SetActive(true);
        if (targetParent != null)
        {
            item.Transform.SetParent(targetParent.Transform, false);
        }

        var rect = item.GetComponent<RectTransform>();
        if (rect != null)
        {
            rect.AnchoredPosition = Vector2.Zero;
        }

        item.Transform.LocalPosition = Vector3.Zero;
        var text = item.GetComponent<Text>() ?? item.GetComponentInChildren<Text>();
        if (text != null)
        {
            text.Value = damageText;
        }

        var lane = new Vector2(0, TakeLane() * LaneHeight(rect));
        StartRoutine(Move(item, rect, left ? targetPosition1 : targetPosition, lane));
    }

    private int TakeLane()
    {
        var now = Clock.Time;
        var lane = Array.FindIndex(laneFreeAt, free => free <= now);
        if (lane < 0)
        {
            lane = Array.IndexOf(laneFreeAt, laneFreeAt.Min());
        }

        laneFreeAt[lane] = now + (moveDuration * LaneShare);
        return lane;
    }

    /// <summary>A text's line: most of its box's height, or 40 px for one without a box.</summary>
    private static float LaneHeight(RectTransform? rect) => rect is { SizeDelta.Y: > 0 } ? rect.SizeDelta.Y * 0.8f : 40f;

    public override void OnDestroyed()
    {
        while (pool.Count > 0)
        {
            pool.Dequeue().Destroy();
        }
    }

    private SceneObject? GetObject()
    {
        while (usePooling && pool.Count > 0)
        {
            var pooled = pool.Dequeue();
            if (!pooled.IsDestroyed)
            {
                pooled.SetActive(true);
                return pooled;
            }
        }

        return textTemplate?.Instantiate();
    }

    private IEnumerator Move(SceneObject item, RectTransform? rect, RectTransform? target, Vector2 lane)
    {
        var start = (rect?.AnchoredPosition ?? Vector2.Zero) + lane;
        var end = (target?.AnchoredPosition ?? start) + lane;
        var elapsed = 0f;
        while (true)
        {
            elapsed += Clock.DeltaTime;
            if (rect != null)
            {
                rect.AnchoredPosition = start + ((end - start) * Math.Clamp(elapsed / moveDuration, 0f, 1f));
            }

            if (elapsed >= moveDuration)
            {
                break;
            }

            yield return null;
        }

        item.SetActive(false);
        if (usePooling)
        {
            pool.Enqueue(item);
        }
        else
        {
            item.Destroy();
        }
    }
}
