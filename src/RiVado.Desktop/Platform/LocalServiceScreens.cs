using RiVado.Content.Screens.Ads;
using RiVado.LocalServices;

namespace RiVado.Desktop.Platform;

/// <summary>Shows the local services' own screens in the game: the consent form, the sample ads, the store page and the review card.</summary>
public static class LocalServiceScreens
{
    public static void Attach(LocalServiceSet services)
    {
        ArgumentNullException.ThrowIfNull(services);
        services.Consent.Asked += question => ConsentForm.Show(yes =>
        {
            if (yes)
            {
                question.Accept();
            }
            else
            {
                question.Refuse();
            }
        });
        services.Ads.Presenting += ad => SampleAdScreen.Show(SampleAdKind.Of(ad.Format, ad.AdUnitId), ad.EarnReward, ad.Click, ad.Close);
        services.Store.StorePageOpened += page => StorePageScreen.Show(page.PackageId);
        services.Review.CardShown += info => ReviewCard.Show(info.Id);
    }
}
