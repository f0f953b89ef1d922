/*
 * Runs the consent flow through the scheduler: Update reads the stored answer, LoadForm hands out
 * a form, and showing the form raises Asked with a question. The screen's reply goes through the
 * question to Answer, which updates the state and the file, and then the caller is told the form
 * is dismissed. Update has to finish before a form can be loaded.
 */
using System.Text.Json;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Platform.Ads;

namespace RiVado.LocalServices;

/// <summary>
/// The privacy-consent service inside the process. The first start requires an answer, which the
/// game's consent screen gives through <see cref="Asked"/>; the answer is stored in consent.json,
/// so a later start does not ask again.
/// </summary>
public sealed class LocalConsent(string dataDir, LocalScheduler scheduler, double delaySeconds = 0.2) : IConsentService
{
    public const string FileName = "consent.json";

    private readonly LocalScheduler schedule = scheduler;
    private readonly double delay = delaySeconds;
    private volatile bool updated;

    public string FilePath => Path.Combine(dataDir, FileName);

    /// <summary>Raised on the main thread when the form is shown; the screen answers through the question.</summary>
    public event Action<ConsentQuestion>? Asked;

    public ConsentStatus Status { get; private set; } = ConsentStatus.Unknown;

    public bool UserConsented { get; private set; }

    public bool IsFormAvailable => updated;

    public void Update(ConsentRequestParameters parameters, Action<ConsentError?> onComplete) => schedule.After(delay, () =>
    {
        // Null means no answer yet, which differs from a refusal: a stored false gives Obtained
        // with UserConsented false, a missing file gives Required.
        var stored = ReadAnswer();
        Status = stored == null ? ConsentStatus.Required : ConsentStatus.Obtained;
        UserConsented = stored ?? false;
        updated = true;
        onComplete(null);
    });

    public void LoadForm(Action<IConsentForm?, ConsentError?> onLoaded) => schedule.After(delay, () =>
    {
        // Tested when the delay ends, so an Update that completes in the meantime is enough.
        if (!updated)
        {
            onLoaded(null, new ConsentError(1, "The consent information has not been updated."));
            return;
        }

        onLoaded(new Form(this), null);
    });

    private void Answer(bool consented)
    {
        // Memory is set before the file, so the answer holds for now even if writing fails; the
        // next Update reads the file again.
        UserConsented = consented;
        Status = ConsentStatus.Obtained;
        try
        {
            Directory.CreateDirectory(dataDir);
            File.WriteAllText(FilePath, JsonSerializer.Serialize(new Dictionary<string, bool> { ["consented"] = consented }) + "\n");
        }
        catch (IOException e)
        {
            Log.Warning("The consent answer could not be stored: " + e.Message);
        }
    }

    private bool? ReadAnswer()
    {
        try
        {
            if (!File.Exists(FilePath))
            {
                return null;
            }

            using var json = JsonDocument.Parse(File.ReadAllText(FilePath));
            // The object test comes first because TryGetProperty throws InvalidOperationException
            // on any other root, which the catch below does not cover. A missing or non-boolean
            // value counts as no answer.
            return json.RootElement.ValueKind == JsonValueKind.Object && json.RootElement.TryGetProperty("consented", out var c) && c.ValueKind is JsonValueKind.True or JsonValueKind.False
                ? c.GetBoolean()
                : null;
        }
        catch (Exception e) when (e is JsonException or IOException)
        {
            Log.Warning($"The stored consent answer {FilePath} is unreadable; the player is asked again.");
            return null;
        }
    }

    private sealed class Form(LocalConsent service) : IConsentForm
    {
        public void Show(Action<ConsentError?> onDismissed)
        {
            var asked = service.Asked;
            // With no screen attached the caller gets an error and Status is left as it was, so
            // nothing is taken as consent.
            if (asked == null)
            {
                service.schedule.After(0, () => onDismissed(new ConsentError(2, "No consent screen is attached.")));
                return;
            }

            // onDismissed waits for the reply, so a screen that drops the question without Accept
            // or Refuse leaves the caller waiting.
            var question = new ConsentQuestion(consented =>
            {
                service.Answer(consented);
                service.schedule.After(service.delay, () => onDismissed(null));
            });
            service.schedule.After(0, () => asked(question));
        }
    }
}

/// <summary>The question the consent screen puts to the player; answered once.</summary>
public sealed class ConsentQuestion(Action<bool> answer)
{
    private int answered;

    public bool IsAnswered => answered != 0;

    public void Accept() => Give(true);

    public void Refuse() => Give(false);

    private void Give(bool consented)
    {
        // The exchange lets only the first reply through, even from two threads: Accept followed
        // by Refuse stays accepted.
        if (Interlocked.Exchange(ref answered, 1) == 0)
        {
            answer(consented);
        }
    }
}
