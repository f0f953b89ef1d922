/*
 * Shows a panel that counts down and closes itself. ShowDeathPanel starts the Countdown routine,
 * which ends either by reaching zero or by OnReviveButtonClicked stopping it; isCountingDown tells
 * both sides whether the choice is still open.
 */
using System.Collections;
using System.Globalization;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;

namespace RiVado.Gameplay.Game.Modes;

/// <summary>A self-contained countdown panel that only logs whether the player chose to revive in time.</summary>
public sealed class DeathUIHandler : Script
{
    public Image? countdownCircle;
    public Text? countdownText;

    /// <summary>Seconds of the countdown.</summary>
    public float countdownDuration = 5f;
    public float countdownRemaining;
    public bool isCountingDown;

    public void ShowDeathPanel()
    {
        Object.SetActive(true);
        isCountingDown = true;
        countdownRemaining = countdownDuration;
        StartRoutine(Countdown());
    }

    public void OnReviveButtonClicked()
    {
        // Ignores a click that arrives once the countdown has ended.
        if (!isCountingDown)
        {
            return;
        }

        Log.Info("Player chose to revive!");
        StopAllRoutines();
        isCountingDown = false;
        Object.SetActive(false);
        Log.Info("Player revived.");
    }

    private IEnumerator Countdown()
    {
        // The first pass subtracts nothing, so the panel opens showing the full time rather than
        // one frame less.
        var first = true;
        while (true)
        {
            if (!first)
            {
                countdownRemaining -= Clock.DeltaTime;
            }

            first = false;
            if (countdownRemaining > 0)
            {
                if (countdownText != null)
                {
                    // Rounded up, so 4.2 shows as 5 and 0.3 as 1, and 0 appears only when time is
                    // up. The circle is not rounded: 4.2 of 5 fills 0.84.
                    countdownText.Value = ((int)MathF.Ceiling(countdownRemaining)).ToString(CultureInfo.InvariantCulture);
                }

                if (countdownCircle != null)
                {
                    countdownCircle.FillAmount = countdownRemaining / countdownDuration;
                }

                yield return null;
                continue;
            }

            if (countdownText != null)
            {
                countdownText.Value = "0";
            }

            if (countdownCircle != null)
            {
                countdownCircle.FillAmount = 0f;
            }

            isCountingDown = false;
            Object.SetActive(false);
            Log.Info("Time up. Player did not revive.");
            yield break;
        }
    }
}
