using System.Collections;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Ads;

/// <summary>The ad controller's companion for the rate prompt; the store's own review flow is <see cref="InAppReviewManager"/>.</summary>
public sealed class InappReviewManager : Script
{
    public void showRateMenu() => StartRoutine(requireRate());

    /// <summary>Waits a tenth of a second: the store's flow is asked elsewhere.</summary>
    public IEnumerator requireRate()
    {
        yield return Wait.RealSeconds(0.1f);
    }
}
