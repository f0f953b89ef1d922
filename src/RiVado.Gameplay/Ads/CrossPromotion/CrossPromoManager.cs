/*
 * Puts one promotion card on screen at a time. ShowCrossPromo takes the card at seq_CrossPromo,
 * instantiates the dialog template, places it under the ad controller's parent if there is one,
 * and hands the card to the dialog inside. When the player closes it, the dialog calls
 * DestroyCrossPromotion through instance, which frees the slot for the next card. The card list
 * must be filled first, for example by FetchCrossPromos.
 */
using RiVado.Engine.Scenes;
using RiVado.Gameplay.Ads.Analytics;

namespace RiVado.Gameplay.Ads;

/// <summary>Shows full-screen promotions of other games, one at a time, cycling through its cards.</summary>
public sealed class CrossPromoManager : Script
{
    public static CrossPromoManager? instance;
    public static int seq_CrossPromo;

    public List<CrossPromoCreater?> crossPromos = [];
    public SceneObject? CPObbject;
    public SceneObject? bannerAdObject;
    public SceneObject? nativeAdObject;

    static CrossPromoManager() => StaticState.Register(() =>
    {
        instance = null;
        seq_CrossPromo = 0;
    });

    public SceneObject? CPObbject1 { get => CPObbject; set => CPObbject = value; }

    public SceneObject? BannerAdObject { get => bannerAdObject; set => bannerAdObject = value; }

    public SceneObject? NativeAdObject { get => nativeAdObject; set => nativeAdObject = value; }

    public override void OnCreated() => instance = this;

    public void ShowCrossPromotion(bool isRewarded) => ShowCrossPromo(isRewarded);

    public void ShowCrossPromo(bool isRewarded)
    {
        // An open card blocks a second one, but an object destroyed by other means does not,
        // because IsDestroyed is tested as well as null.
        if (CPObbject is { IsDestroyed: false } || crossPromos.Count == 0)
        {
            return;
        }

        KorvaneAnalysisManager.Instance?.AdAnalysis(isRewarded ? "CP_REWARD" : "CP_INTERSTITIAL");
        var card = seq_CrossPromo < crossPromos.Count ? crossPromos[seq_CrossPromo] : null;
        if (card != null && AdAssets.KorvaneCrossPromotions is { } template)
        {
            card.isRewarded = isRewarded;
            CPObbject = template.Instantiate();
            var parent = AdController.instance?.Transform.Parent;
            if (parent != null)
            {
                CPObbject.Transform.SetParent(parent, worldPositionStays: false);
            }

            // The dialog may sit on an inactive object, so inactive children are searched too;
            // SetCrossPromotion then activates it.
            CPObbject.GetComponentInChildren<CrossPromotionDialog>(includeInactive: true)?.SetCrossPromotion(card);
        }

        // With three cards the index runs 0, 1, 2, 0, and it moves on even when no card could be
        // shown.
        seq_CrossPromo = seq_CrossPromo >= crossPromos.Count - 1 ? 0 : seq_CrossPromo + 1;
    }

    public void DestroyCrossPromotion()
    {
        CPObbject?.Destroy();
        CPObbject = null;
    }

    public void FetchCrossPromos() => crossPromos.AddRange(AdAssets.CrossPromotionCards);

    public List<CrossPromoCreater?> GetCrossPromotions() => crossPromos;
}
