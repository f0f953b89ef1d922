using System.Globalization;
using RiVado.Engine.Platform;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Ads;

namespace RiVado.Content.Screens.Ads;

/// <summary>
/// Runs a full-screen sample ad on real time: holds the game still while it is up, unlocks its close
/// button, counts down a rewarded kind's reward, and reports the click and the close once.
/// </summary>
public sealed class SampleAdPlayer : Script
{
    public const string RewardEarned = "REWARD EARNED";

    public SampleAdKind kind = SampleAdKind.Interstitial;
    public string packageId = "";
    public Button? closeButton;
    public Button? actionButton;
    public Text? status;
    public Action? earn;
    public Action? click;
    public Action? close;

    private GameCover? cover;
    private float opened = -1;
    private bool earned;
    private bool closed;

    public bool Earned => earned;

    public override void OnCreated() => cover = GameCover.Begin();

    public override void FrameUpdate()
    {
        if (closed)
        {
            return;
        }

        if (opened < 0)
        {
            opened = Clock.RealTime;
        }

        var seen = Clock.RealTime - opened;
        if (closeButton != null)
        {
            closeButton.Interactable = seen >= kind.CloseAfter;
        }

        if (kind.IsRewarded && !earned && seen >= kind.RewardAfter)
        {
            earned = true;
            earn?.Invoke();
        }

        if (status != null)
        {
            status.Value = kind.IsRewarded
                ? earned ? RewardEarned : "REWARD IN " + Seconds(kind.RewardAfter - seen) + " S"
                : seen < kind.CloseAfter ? "CLOSE IN " + Seconds(kind.CloseAfter - seen) + " S" : "";
        }
    }

    /// <summary>The player tapped the offer: the ad reports the click and the game's store page opens.</summary>
    public void Click()
    {
        click?.Invoke();
        PlatformServices.Store.OpenUrl(StoreLink.For(packageId));
        if (kind == SampleAdKind.AppOpen)
        {
            Close();
        }
    }

    public void Close()
    {
        if (closed)
        {
            return;
        }

        closed = true;
        Object.Destroy();
        close?.Invoke();
    }

    public override void OnDestroyed()
    {
        cover?.Dispose();
        cover = null;
    }

    private static string Seconds(float left) => ((int)MathF.Ceiling(MathF.Max(left, 0))).ToString(CultureInfo.InvariantCulture);
}
