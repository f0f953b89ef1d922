using RiVado.Engine.Scenes;
using RiVado.Gameplay.Ads.Analytics;

namespace RiVado.Gameplay.Ads;

/// <summary>
/// Builds the ad layer's objects of the splash scene. The controller comes first, so that its first
/// frame runs before the splash's and it is the one that hears the probe's answer; the milestone
/// checker sits beside the analytics, on an object that survives scene loads.
/// </summary>
public static class AdLayerObjects
{
    /// <summary>The key of the device-policy document in the remote configuration.</summary>
    public const string DevicePolicyKey = "Device_Settings_Json";

    /// <summary>Makes the controller (with its promotions, rate companion, countdown and prompt), the analytics, the consent flow and the splash.</summary>
    public static AdController Build(SceneObject? consentPanel = null, SceneObject? adsInitPanel = null, Action<AdController>? configure = null)
    {
        var controller = new Template("AdController", () =>
        {
            var root = new SceneObject("AdController");
            root.AddComponent<CrossPromoManager>();
            root.AddComponent<InappReviewManager>();
            var c = root.AddComponent<AdController>();
            c.ANDROID_AppID = "ri-vado-app";
            c.ANDROID_Banner = "ri-vado-banner";
            c.ANDROID_NativeBanner = "ri-vado-medium-rectangle";
            c.ANDROID_Static = "ri-vado-static";
            c.ANDROID_Interstitial = "ri-vado-interstitial";
            c.ANDROID_Rewarded = "ri-vado-rewarded";
            c.ANDROID_Rewarded_Interstitial = "ri-vado-rewarded-interstitial";
            c.ANDROID_OPEN_ADS = "ri-vado-app-open";
            c.android_TestingDeviceId = "RIVADO-TEST-DEVICE";
            c.useRemoteConfig = true;
            c.remoteConfigJsonVariablsName = DevicePolicyKey;
            c.sendAdPaidEvents = true;
            c.showCrossPromotions = true;
            c.AdsCounterPanel = Inactive("Ads Counter", root);
            c.AdsCounterPanel.AddComponent<AdsCounter>();
            c.RewardAdsCounter = Inactive("Reward Prompt", root);
            c.RewardAdsCounter.AddComponent<RewardAdsPrompt>();
            configure?.Invoke(c);
            return root;
        }).Instantiate().GetComponent<AdController>()!;

        var analytics = new SceneObject("Korvane Analytics");
        analytics.AddComponent<KorvaneAnalysisManager>().analyticsType = AnalyticsType.FIREBASE;
        analytics.AddComponent<KorvaneSessionTimeManager>();
        new SceneObject("GDPR").AddComponent<GDPRScript>();
        var splash = new Template("Splash", () =>
        {
            var o = new SceneObject("Splash");
            var s = o.AddComponent<SplashLogoScenee>();
            s.GDPR_Panel = consentPanel;
            s.Ads_Init_Panel = adsInitPanel;
            return o;
        });
        splash.Instantiate();
        return controller;
    }

    private static SceneObject Inactive(string name, SceneObject parent)
    {
        var o = new SceneObject(name, parent);
        o.SetActive(false);
        return o;
    }
}
