using System.Collections;
using System.Globalization;
using RiVado.Engine.Diagnostics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Creatures;
using RiVado.Gameplay.Game.Modes;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Game.Hunter;

/// <summary>
/// One hunter level: the intro, in which the camera flies a path of chained movers past the
/// standing dinosaurs, then the fight, in which they come back wave by wave, each wave announced
/// and waited for until all of it is dead. The level is complete when every dinosaur has died.
/// </summary>
public sealed class HunterLevelHandler : Script
{
    /// <summary>The main camera's far clip in the intro, when the first-person view shows next to nothing, and in the fight.</summary>
    public const float IntroFarClip = 0.23f;
    public const float FightFarClip = 12000f;

    public LocalMover?[] movers = [];
    public Transform? playerStartPos;
    public SceneObject? player;
    public SceneObject? timelineCamera;
    public CanvasGroup?[] canvasGroups = [];
    public Creature?[] creatures = [];

    /// <summary>The health of each creature, by the same index.</summary>
    public DinoHealthManager?[] dinoHealthManagers = [];
    public Camera? hunterCamera;
    public Camera? weaponCamera;

    /// <summary>The on-screen markers that point to living dinosaurs, off in the intro.</summary>
    public SceneObject? navigationMarkers;
    public int completedCount;
    public int currentMoverIndex;
    public int deadDinoCount;

    /// <summary>How many dinosaurs each wave releases, in order.</summary>
    public List<int> waves = [];
    public int creatureIndex;

    private bool placed;

    /// <summary>
    /// The level's own creation: every level object is made with the scene and only the chosen one is
    /// ever switched on, so the hunter is placed when this one first is.
    /// </summary>
    public override void OnActivated()
    {
        if (placed)
        {
            return;
        }

        placed = true;
        if (player != null && playerStartPos != null)
        {
            player.Transform.Position = playerStartPos.Position;
            player.Transform.Rotation = playerStartPos.Rotation;
            player.SetActive(true);
        }
    }

    public override void OnFirstFrame()
    {
        StartWave();
        var hud = HunterGameUIHandler.Instance;
        hud.currentKillCount = 0;
        hud.totalKillsRequired = dinoHealthManagers.Length;
        hud.UpdateKillCountUI();
    }

    /// <summary>Sets up the intro: the first-person view put away, the dinosaurs standing, the camera path begun.</summary>
    public void StartWave()
    {
        if (weaponCamera != null)
        {
            weaponCamera.Enabled = false;
        }

        if (hunterCamera != null)
        {
            hunterCamera.FarClip = IntroFarClip;
        }

        navigationMarkers?.SetActive(false);
        SetCanvasGroups(true);
        timelineCamera?.SetActive(true);
        SetCreatures(enabled: false);
        if (movers.Length == 0)
        {
            Log.Warning("⚠️ No movers assigned!");
            return;
        }

        foreach (var mover in movers)
        {
            if (mover != null)
            {
                mover.OnMovementCompleted += HandleMoverCompleted;
            }
        }

        StartMover(0);
        foreach (var manager in dinoHealthManagers)
        {
            if (manager != null)
            {
                manager.OnDinoDied += HandleDinoDeath;
            }
        }
    }

    public void StartMover(int index)
    {
        if (index < movers.Length && movers[index] is { } mover)
        {
            mover.Object.SetActive(true);
            mover.Begin();
        }
    }

    /// <summary>Every completion advances the chain, whichever mover it came from.</summary>
    public void HandleMoverCompleted(LocalMover mover)
    {
        completedCount++;
        if (completedCount < movers.Length)
        {
            currentMoverIndex++;
            StartMover(currentMoverIndex);
        }
        else
        {
            Log.Info("✅ All movers finished! Doing something...");
            DoSomething();
        }
    }

    /// <summary>The fight: the first-person view back, the dinosaurs hidden and then released wave by wave.</summary>
    public void DoSomething()
    {
        Log.Info("HunterLevelHandler first phase triggered!");
        if (hunterCamera != null)
        {
            hunterCamera.FarClip = FightFarClip;
        }

        navigationMarkers?.SetActive(true);
        timelineCamera?.SetActive(false);
        SetCreatures(enabled: true);
        SetCanvasGroups(false);
        if (weaponCamera != null)
        {
            weaponCamera.Enabled = true;
        }

        foreach (var creature in creatures)
        {
            creature?.Object.SetActive(false);
        }

        if (HunterGameUIHandler.Instance.toggle is { } toggle)
        {
            toggle.IsOn = true;
        }

        StartRoutine(Waving());
    }

    public void HandleDinoDeath(DinoHealthManager deadDino)
    {
        deadDinoCount++;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "🦖 Dino died! {0}/{1}", deadDinoCount, dinoHealthManagers.Length));
        if (deadDinoCount == dinoHealthManagers.Length)
        {
            Log.Info("🔥 All dinos are dead! Triggering next action...");
            DoAnotherThing();
        }
    }

    public void DoAnotherThing() => GameplayUIHandler.Instance.ShowCompleteWithDelay();

    /// <summary>Flies the intro path again from its start.</summary>
    public void ResetAllMovers()
    {
        completedCount = 0;
        currentMoverIndex = 0;
        foreach (var mover in movers)
        {
            mover?.ResetMovement();
        }

        StartMover(0);
    }

    public static bool AllDead(List<DinoHealthManager?> managers) => managers.TrueForAll(m => m == null || m.isDead);

    private IEnumerator Waving()
    {
        for (var w = 0; w < waves.Count; w++)
        {
            DamageShower.Instance.ShowDamage("WAVE" + (w + 1).ToString(CultureInfo.InvariantCulture) + " COMING!", true);
            var active = new List<DinoHealthManager?>();
            for (var i = 0; i < waves[w]; i++)
            {
                if (creatureIndex >= creatures.Length)
                {
                    yield break;
                }

                creatures[creatureIndex]?.Object.SetActive(true);
                active.Add(creatureIndex < dinoHealthManagers.Length ? dinoHealthManagers[creatureIndex] : null);
                creatureIndex++;
            }

            yield return Wait.Until(() => AllDead(active));
        }

        Log.Info("✅ All waves complete!");
    }

    private void SetCanvasGroups(bool enabled)
    {
        foreach (var group in canvasGroups)
        {
            if (group != null)
            {
                group.Enabled = enabled;
            }
        }
    }

    private void SetCreatures(bool enabled)
    {
        foreach (var creature in creatures)
        {
            if (creature != null)
            {
                creature.Enabled = enabled;
            }
        }
    }
}
