/*
 * Plays a coin reward in two stages: Burst spawns the coins around spawnLocation with a short wait
 * between them, then Fly sends them to endPosition with staggered delays. The coins list links the
 * stages: Burst fills it, Fly walks it, and each finished flight removes its coin and bounces the
 * counter through ReactToCollectionCoin. Positions of both ends go through
 * TryWorldToCanvasAnchoredPosition, so either may be a HUD element or a world object.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.Tweening;
using RiVado.Engine.UI;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Game.Modes;

/// <summary>The coin reward: a burst of coins pops out around a point of the HUD, then they fly one by one into the counter, which bounces as each lands.</summary>
public sealed class CollectingCoin : Singleton<CollectingCoin>
{
    /// <summary>
    /// This and the next three references must be set, or Burst logs a warning and spawns nothing.
    /// </summary>
    public Template? coinTemplate;
    public RectTransform? coinParent;
    public Transform? spawnLocation;
    public Transform? endPosition;

    /// <summary>Seconds of each coin's flight.</summary>
    public float duration = 0.6f;
    public int coinAmount = 10;

    /// <summary>Scatter of the burst in canvas units.</summary>
    public float minX = -30f;
    public float maxX = 30f;
    public float minY = -10f;
    public float maxY = 50f;
    /// <summary>
    /// Handed to SetUpdate of the pop, flight and bounce tweens; the waits between the stages do
    /// not consult it.
    /// </summary>
    public bool independentUpdate;
    /// <summary>
    /// Coins spawned and not yet landed. Those with no UI rectangle never get in, which Fly relies
    /// on when it reads the rectangle without a null check.
    /// </summary>
    public List<SceneObject> coins = [];
    /// <summary>
    /// Set only while a bounce is pending or playing; its completion sets it back to null.
    /// </summary>
    public Tween? coinReactionTween;

    /// <summary>How many bursts have started in this scene.</summary>
    public int bursts;

    public override void OnCreated() => Tweens.Init(new TweenSettings(RecycleTweens: false, SafeMode: true, LogLevel: TweenLogLevel.ErrorsOnly));

    public void CollectCoins()
    {
        // Counted before Burst checks its references, so a burst that spawns nothing counts too.
        bursts++;
        StartRoutine(Burst());
    }

    private static string Format(string format, params object[] args) => string.Format(CultureInfo.InvariantCulture, format, args);

    /// <summary>
    /// Maps a draw from 0 up to 1 linearly onto the range: for -30 to 30, a draw of 0.75 gives 15.
    /// </summary>
    private float Draw(float min, float max) => min + ((float)Engine.Random.NextDouble() * (max - min));

    private IEnumerator Burst()
    {
        if (coinTemplate == null || coinParent == null || spawnLocation == null || endPosition == null)
        {
            Log.Warning("CollectingCoin: assign coinTemplate, coinParent, spawnLocation and endPosition.");
            yield break;
        }

        // Coins left from an earlier burst are dropped at once, without a bounce; their flight
        // callbacks recognise this by IsDestroyed.
        foreach (var old in coins)
        {
            old.Destroy();
        }

        coins.Clear();
        var canvas = coinParent.Object.GetComponentInParent<Canvas>();
        for (var i = 0; i < coinAmount; i++)
        {
            var coin = coinTemplate.Instantiate();
            coin.Transform.SetParent(coinParent.Transform, false);
            var rect = coin.GetComponent<RectTransform>();
            if (rect == null)
            {
                Log.Error("CollectingCoin: the coin template has no UI rectangle.");
                coin.Destroy();
                continue;
            }

            var position = new Vector2(Draw(minX, maxX), Draw(minY, maxY));
            // If the spawn point can't be placed, the scatter alone is used. Otherwise it is added
            // to the point: (100, -40) with a scatter of (15, 10) gives (115, -30).
            if (TryWorldToCanvasAnchoredPosition(spawnLocation, coinParent, canvas, out var anchored))
            {
                position += anchored;
            }

            rect.AnchoredPosition = position;
            coin.SetActive(true);
            var punchTime = Draw(0.3f, 0.8f);
            Tweens.PunchAnchored(rect, new Vector2(0, 30), punchTime, 10, 0.5f).SetEase(Ease.OutElastic).SetUpdate(independentUpdate);
            coins.Add(coin);
            Log.Info(Format("[CollectingCoin UI] Spawned coin #{0} at anchored {1} (punch {2}s).", i, position, punchTime));
            yield return Wait.Seconds(0.01f);
        }

        yield return Wait.Seconds(0.5f);
        Fly(canvas);
    }

    private void Fly(Canvas? canvas)
    {
        if (coins.Count == 0)
        {
            return;
        }

        // Worked out once for the whole burst, so a target that moves during the flight is not
        // followed.
        if (!TryWorldToCanvasAnchoredPosition(endPosition, coinParent, canvas, out var target))
        {
            Log.Warning("[CollectingCoin UI] ScreenPointToLocalPointInRectangle failed for coinParent; using Vector2.zero as fallback.");
            target = Vector2.Zero;
        }

        var k = 0;
        // The last coin spawned leaves first. With ten coins, coin 9 starts at once and coin 0
        // after 0.05 * 9 = 0.45 seconds, landing at 1.05 with the default duration.
        for (var i = coins.Count - 1; i >= 0; i--, k++)
        {
            var coin = coins[i];
            var rect = coin.GetComponent<RectTransform>()!;
            // The callbacks run after the loop has ended; capturing k itself would make them all
            // log its final value.
            var index = k;
            var start = rect.AnchoredPosition;
            Log.Info(Format("[CollectingCoin UI] Coin idx {0} startAnchored={1}, targetAnchored={2}", index, start, target));
            var distance = Vector2.Distance(start, target);
            if (distance < 0.5f)
            {
                Log.Warning(Format("[CollectingCoin UI] Coin idx {0} start and target are very close (distance {1:F2}). That will look like 'not moving'.", index, distance));
            }

            Tweens.MoveAnchored(rect, target, duration)
                .SetEase(Ease.InBack)
                .SetDelay(0.05f * k)
                .SetUpdate(independentUpdate)
                .OnStart(() => Log.Info(Format("[CollectingCoin UI] Move start for coin idx {0}.", index)))
                .OnComplete(() =>
                {
                    // A new burst may have destroyed this coin in mid-flight; it must then neither
                    // touch the list nor bounce the counter.
                    if (coin.IsDestroyed)
                    {
                        return;
                    }

                    Log.Info(Format("[CollectingCoin UI] Move complete, destroying coin idx {0}.", index));
                    coins.Remove(coin);
                    coin.Destroy();
                    ReactToCollectionCoin();
                });
        }
    }

    private void ReactToCollectionCoin()
    {
        // Coins can land faster than a bounce lasts, so a running one is restarted instead of
        // stacking a second punch on the same scale.
        if (coinReactionTween is { IsPlaying: true })
        {
            coinReactionTween.Restart();
            return;
        }

        // An end position that is not a HUD element can't be bounced itself, so the coins' parent
        // bounces instead.
        var target = endPosition?.Owner.GetComponent<RectTransform>() ?? coinParent;
        if (target == null)
        {
            return;
        }

        coinReactionTween = Tweens.PunchScale(target.Transform, new Vector3(0.15f), 0.15f, 10, 1f)
            .SetEase(Ease.OutElastic)
            .SetUpdate(independentUpdate)
            .OnComplete(() => coinReactionTween = null);
    }

    /// <summary>The camera that shows <paramref name="t"/> on screen: the main camera for a world object, none for a HUD element, whose canvas is drawn over the view.</summary>
    private static Camera? GetCanvasCamera(Transform? t) => t == null || t.Owner.GetComponent<RectTransform>() != null ? null : Camera.Main;

    /// <summary>Where <paramref name="source"/> shows, in <paramref name="targetParent"/>'s local space (its centre as origin), in canvas units.</summary>
    private static bool TryWorldToCanvasAnchoredPosition(Transform? source, RectTransform? targetParent, Canvas? canvas, out Vector2 anchoredPos)
    {
        // Keeps the result at zero on every path that returns false.
        anchoredPos = Vector2.Zero;
        if (source == null || targetParent == null)
        {
            return false;
        }

        Vector2 canvasPoint;
        var rect = source.Owner.GetComponent<RectTransform>();
        if (rect != null)
        {
            // A HUD source is taken as already being in canvas units, so it needs neither the
            // camera nor the scale.
            canvasPoint = rect.Rect.Center;
        }
        else
        {
            var camera = GetCanvasCamera(source);
            if (camera == null)
            {
                return false;
            }

            var screen = camera.WorldToScreenPoint(source.Position);
            // A negative depth means the point lies behind the camera, where its screen position
            // would be meaningless.
            if (screen.Z < 0)
            {
                return false;
            }

            var scale = canvas?.Scale ?? 1f;
            // Flips Y to count from the other edge, then turns pixels into canvas units. Screen
            // (960, 810) at height 1080 and scale 2 gives (480, 135); a parent centred at (400,
            // 200) then makes it (80, -65).
            canvasPoint = new Vector2(screen.X, camera.ScreenHeight - screen.Y) / scale;
        }

        anchoredPos = canvasPoint - targetParent.Rect.Center;
        return true;
    }
}
