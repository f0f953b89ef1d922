/*
 * Plays the start of the game twice with one ScriptedConsent. The first world goes through the
 * splash panels to the next scene with the consent form still open, then agrees; the second world
 * reuses the stored answer and must reach the same scene without asking. The two blocks must run
 * in this order, since the second depends on the answer given in the first.
 */
using RiVado.Content.Scenes;
using RiVado.Content.Screens.Ads;
using RiVado.Engine.UI;
using RiVado.Gameplay.Ads;

namespace RiVado.Content.Tests.Screens.Ads;

public sealed class SplashTests
{
    [Fact]
    public void The_splash_swaps_its_panels_and_opens_build_index_1_while_the_consent_form_waits_and_a_second_start_does_not_ask()
    {
        var consent = new ScriptedConsent();
        using (var world = new GameWorld(consent))
        {
            Assert.Equal(GameSetup.Splash, world.Scene.Name);
            var privacy = world.Scene.Find("Consent Panel")!;
            var ready = world.Scene.Find("Ads Init Panel")!;
            world.Run(1);
            Assert.True(privacy.ActiveSelf);
            Assert.False(ready.ActiveSelf);
            Assert.Equal(1, consent.Asked);
            Assert.NotNull(world.Persistent("Consent Form"));

            // One second has already run, so this passes the end of the first panel's time with a
            // second to spare.
            world.Run(SplashLogoScenee.PanelSeconds);
            Assert.False(privacy.ActiveSelf);
            Assert.True(ready.ActiveSelf);

            world.RunUntil(() => world.Scene.BuildIndex == SplashLogoScenee.NextSceneIndex, 10);
            Assert.Equal(GameSetup.Loader, world.Scene.Name);
            Assert.NotNull(AdController.instance);

            // Unanswered, the form stays over the next scene; agreeing stores the answer and takes the form away.
            var form = world.Persistent("Consent Form")!;
            form.GetComponentsInChildren<Button>().Single(b => b.Object.Name == ConsentForm.Agree + " Button").Click();
            world.Run(0.1f);
            Assert.Null(world.Persistent("Consent Form"));
            Assert.True(consent.UserConsented);
        }

        using (var again = new GameWorld(consent))
        {
            again.RunUntil(() => again.Scene.BuildIndex == SplashLogoScenee.NextSceneIndex, 15);
            // The count carries over from the first world, so 1 means no new showing.
            Assert.Equal(1, consent.Asked);
            Assert.Null(again.Persistent("Consent Form"));
            Assert.DoesNotContain(again.LogLines, l => l.Contains("consent form asks", StringComparison.Ordinal));
        }
    }
}
