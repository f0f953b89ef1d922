using RiVado.Engine.Scenes;
using RiVado.Gameplay.Ads;

namespace RiVado.Content.Screens.Ads;

/// <summary>Opens the rate-us corner card when the ad layer raises its review-dialog event; one card at a time.</summary>
public sealed class RateCardOpener : Script
{
    private NativeAndroidRateDialogListener? open;

    public override void OnActivated() => AdController.reviewDialogMethod += Open;

    public override void OnDeactivated() => AdController.reviewDialogMethod -= Open;

    public void Open()
    {
        if (open is { IsAlive: true })
        {
            return;
        }

        open = RateDialog.Build();
    }
}
