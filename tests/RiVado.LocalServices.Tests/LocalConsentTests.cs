/*
 * Tests the consent flow from the status update, through loading and showing the form, to the
 * stored answer. Callbacks come while the world is stepped, so the helpers Update and LoadForm run
 * it until theirs has arrived. A second start is played by a new world and a new LocalConsent on
 * the same directory, with nothing but the stored file carried over.
 */
using RiVado.Engine.Platform.Ads;
using RiVado.Engine.Testing;

namespace RiVado.LocalServices.Tests;

public sealed class LocalConsentTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("rivado-consent-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    private static void Update(TestWorld world, LocalConsent consent)
    {
        var done = false;
        consent.Update(new ConsentRequestParameters(false, null), _ => done = true);
        world.RunUntil(() => done, 5);
    }

    private static IConsentForm LoadForm(TestWorld world, LocalConsent consent)
    {
        IConsentForm? form = null;
        consent.LoadForm((f, _) => form = f);
        world.RunUntil(() => form != null, 5);
        return form!;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_start_asks_and_stores_the_answer_so_a_second_start_does_not_ask(bool accept)
    {
        using (var world = new TestWorld())
        {
            var consent = new LocalConsent(dir, world.Runtime.AddSystem(new LocalScheduler()));
            ConsentQuestion? asked = null;
            consent.Asked += q => asked = q;
            Update(world, consent);
            Assert.Equal(ConsentStatus.Required, consent.Status);

            // Starts as an error because the callback reports success with null; beginning at null
            // would look like a form already dismissed.
            ConsentError? dismissed = new(0, "not yet");
            LoadForm(world, consent).Show(e => dismissed = e);
            world.RunUntil(() => asked != null, 5);
            if (accept)
            {
                asked!.Accept();
            }
            else
            {
                asked!.Refuse();
            }

            world.RunUntil(() => dismissed == null, 5);
            // A refusal also counts as Obtained: the status says that an answer exists, and
            // UserConsented says which one.
            Assert.Equal((ConsentStatus.Obtained, accept), (consent.Status, consent.UserConsented));
        }

        using (var world = new TestWorld())
        {
            var consent = new LocalConsent(dir, world.Runtime.AddSystem(new LocalScheduler()));
            var asks = 0;
            consent.Asked += _ => asks++;
            // Update alone must bring back the stored answer, without loading a form.
            Update(world, consent);
            Assert.Equal((ConsentStatus.Obtained, accept), (consent.Status, consent.UserConsented));
            Assert.Equal(0, asks);
        }
    }

    [Fact]
    public void Without_a_consent_screen_the_form_reports_an_error_and_an_unreadable_answer_asks_again()
    {
        // Not valid JSON, so the stored answer can't be read: the status falls back to Required,
        // with one line in the log.
        File.WriteAllText(Path.Combine(dir, LocalConsent.FileName), "{oops");
        using var world = new TestWorld();
        var consent = new LocalConsent(dir, world.Runtime.AddSystem(new LocalScheduler()));
        Update(world, consent);
        Assert.Equal(ConsentStatus.Required, consent.Status);
        Assert.Single(world.LogLines, l => l.Contains("unreadable", StringComparison.Ordinal));

        ConsentError? error = null;
        // Nobody listens to Asked here, so the form must report an error instead of waiting for an
        // answer. The status stays Required, so the failure is not taken for a refusal.
        LoadForm(world, consent).Show(e => error = e);
        world.RunUntil(() => error != null, 5);
        Assert.Equal(ConsentStatus.Required, consent.Status);
    }
}
