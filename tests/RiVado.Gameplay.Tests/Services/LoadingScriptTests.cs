/*
 * Drives LoadingScript from a request to the finished scene change: the fade to black, the
 * stepwise bar, the held-back scene and the reset of the screen. World supplies a menu and a
 * level, MakeLoader builds the loader with its screen and overlay, and Settle runs frames until
 * the load is over. The loader opens the menu by itself on its first frame, so tests of later
 * loads settle once before they ask for another. Those loads are started either on a Caller inside
 * the scene or on the loader, which outlives scene changes.
 */
using System.Collections;
using RiVado.Engine.Input;
using RiVado.Engine.Mathematics;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;
using RiVado.Engine.UI;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Tests.Services;

public sealed class LoadingScriptTests
{
    private const string Menu = "Ri Vado MainMenu";
    private const string Level = "Level";

    /// <summary>A component of a scene that starts a load the way the menus and the HUD do.</summary>
    public sealed class Caller : Script
    {
        /// <summary>
        /// The routine is started on this component, which goes away with its scene, so a load has
        /// to carry on after the script that asked for it is gone.
        /// </summary>
        public void Load(IEnumerator load) => StartRoutine(load);
    }

    private static TestWorld World(params string[] extra)
    {
        var scenes = new List<SceneDefinition>
        {
            new(Menu, _ => new SceneObject("Menu Panel").AddComponent<Caller>()),
            new(Level, _ => new SceneObject("Level Root").AddComponent<Caller>()),
        };
        // Extra scenes are empty and come after the menu and the level in the build list.
        scenes.AddRange(extra.Select(name => new SceneDefinition(name, _ => { })));
        return new TestWorld(1, [.. scenes]);
    }

    /// <summary>
    /// The fields are set after the component is added but before any frame runs, so the opening
    /// load already uses them. The defaults fill the bar in four steps of 0.25 with short waits and
    /// fades.
    /// </summary>
    private static LoadingScript MakeLoader(float addition = 0.25f, float wait = 0.1f, float fade = 0.1f)
    {
        var root = new SceneObject("Loader");
        var loader = root.AddComponent<LoadingScript>();
        var screen = new SceneObject("Loading Screen", root);
        loader.canvasGroup = screen.AddComponent<CanvasGroup>();
        loader.canvasGroup.Alpha = 0;
        loader.loadingFill = new SceneObject("Bar", screen).AddComponent<Slider>();
        loader.loadingProgress = new SceneObject("Percent", screen).AddComponent<Text>();
        loader.blackOverlay = new SceneObject("Black", root).AddComponent<Image>();
        // The overlay starts transparent and lets clicks through, so a test can tell when a load
        // darkens it and when it begins to block.
        loader.blackOverlay.Color = Color.Black.WithAlpha(0);
        loader.blackOverlay.RaycastTarget = false;
        loader.addition = addition;
        loader.wait = wait;
        loader.fadeDuration = fade;
        return loader;
    }

    /// <summary>Runs a frame, so that a load asked for on a first frame has begun, then runs until no load runs.</summary>
    private static void Settle(TestWorld world, LoadingScript loader)
    {
        world.Frames(1);
        world.RunUntil(() => !loader.IsLoading, 120f);
    }

    /// <summary>
    /// The text counts steps, not the share of the bar, so four steps of 0.25 end at "4 %". A
    /// hundred single-precision additions of 0.01 stop just short of 1, hence a 101st step, while
    /// the text stays at 100.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 101, "100 %")]
    [InlineData(0.25f, 4, "4 %")]
    [InlineData(0.1f, 10, "10 %")]
    public void The_bar_fills_in_steps_and_the_text_counts_them_up_to_100(float addition, int steps, string lastText)
    {
        using var world = World();
        var loader = MakeLoader(addition, wait: 0.01f);
        var seen = new List<(float Value, string Text)>();
        // Records the text as it stands when the bar changes. The first pair must read "1 %", so
        // the loader has to write the text before it moves the bar.
        loader.loadingFill!.OnValueChanged.AddListener(v => seen.Add((v, loader.loadingProgress!.Value)));

        Settle(world, loader);

        // Stops at the first zero, which is the bar being reset after the load, so only the
        // filling steps are counted.
        var filling = seen.TakeWhile(s => s.Value > 0).ToList();
        Assert.Equal(steps, filling.Count);
        Assert.Equal(1f, filling[^1].Value);
        Assert.Equal("1 %", filling[0].Text);
        Assert.Equal(lastText, filling[^1].Text);
        // Leaves the 101st step out of the comparison, because its text repeats "100 %" instead of
        // counting on.
        Assert.Equal(Enumerable.Range(1, Math.Min(steps, 100)).Select(i => $"{i} %"), filling.Take(100).Select(s => s.Text));
    }

    [Fact]
    public void The_first_frame_sets_sixty_frames_frees_the_pointer_asks_the_ad_layer_and_opens_the_menu()
    {
        using var world = World();
        var asked = 0;
        // The hook is static and is called on the loader's first frame, so it must be set before
        // that frame runs.
        LoadingScript.ShowFirstTimeAppOpenAd = () => asked++;
        // The pointer is put in the opposite state first, so the checks show that the loader
        // changed it.
        world.Runtime.Input.PointerLocked = true;
        world.Runtime.Input.PointerVisible = false;
        var loader = MakeLoader();

        world.Frames(1);
        Assert.Equal(60, world.Clock.TargetFrameRate);
        Assert.False(world.Runtime.Input.PointerLocked);
        Assert.True(world.Runtime.Input.PointerVisible);
        Assert.Equal(1, asked);

        Settle(world, loader);
        Assert.Equal(Menu, world.Scene.Name);
        Assert.True(loader.IsAlive);
        // Still one call after the whole opening load: the hook belongs to the first frame, not to
        // each load.
        Assert.Equal(1, asked);
    }

    [Fact]
    public void A_loaded_scene_is_held_back_until_the_bar_is_full()
    {
        using var world = World();
        // Ten steps with a wait of half a second need about five seconds, so after three the bar
        // is part full and the starting scene must still be active.
        var loader = MakeLoader(addition: 0.1f, wait: 0.5f);
        world.Run(3f);
        Assert.True(loader.loadingFill!.Value is > 0 and < 1);
        Assert.Equal("Test", world.Scene.Name);

        Settle(world, loader);
        Assert.Equal(Menu, world.Scene.Name);
    }

    [Fact]
    public void After_a_load_the_screen_is_reset_whatever_it_was()
    {
        using var world = World();
        var loader = MakeLoader();
        Settle(world, loader);

        // Each value is put wrong on purpose before the load, so that the checks below can pass
        // only if the loader resets it.
        world.Clock.TimeScale = 0.5f;
        loader.loadingProgress!.Value = "57 %";
        loader.loadingFill!.Value = 0.4f;
        loader.canvasGroup!.Alpha = 1;
        world.Scene.Find("Menu Panel")!.GetComponent<Caller>()!.Load(loader.AsynchronousLoad(Level));
        Settle(world, loader);

        Assert.Equal(Level, world.Scene.Name);
        Assert.Equal(1f, world.Clock.TimeScale);
        Assert.Equal("0 %", loader.loadingProgress.Value);
        Assert.Equal(0f, loader.loadingFill.Value);
        Assert.Equal(0f, loader.canvasGroup.Alpha);
        Assert.False(loader.canvasGroup.BlocksRaycasts);
        Assert.Equal(0f, loader.blackOverlay!.Color.A);
    }

    [Fact]
    public void Reloading_by_the_active_scenes_index_gives_the_same_scene_again()
    {
        using var world = World();
        var loader = MakeLoader();
        Settle(world, loader);
        loader.StartRoutine(loader.AsynchronousLoad(Level));
        Settle(world, loader);
        // Kept for a comparison by reference: a reload must give a scene with the same name but a
        // different object.
        var before = world.Scene;

        world.Scene.Find("Level Root")!.GetComponent<Caller>()!.Load(loader.AsynchronousLoad(before.BuildIndex));
        Settle(world, loader);

        Assert.Equal(Level, world.Scene.Name);
        Assert.NotSame(before, world.Scene);
    }

    [Fact]
    public void An_index_of_a_scene_not_loaded_resolves_through_the_build_list()
    {
        using var world = World("Extra");
        var loader = MakeLoader();
        Settle(world, loader);

        // The scene has never been loaded at this point, so its index can be turned into a name
        // only through the build list.
        loader.StartRoutine(loader.AsynchronousLoad(world.Runtime.Scenes.IndexOf("Extra")));
        Settle(world, loader);
        Assert.Equal("Extra", world.Scene.Name);
    }

    /// <summary>
    /// Covers an index past the end, an index below zero and an unknown name. In the last row the
    /// index is ignored, because a name is given.
    /// </summary>
    [Theory]
    [InlineData(99, null)]
    [InlineData(-1, null)]
    [InlineData(0, "No Such Scene")]
    public void A_scene_that_is_nowhere_is_refused_with_a_warning_and_no_fade(int index, string? name)
    {
        using var world = World();
        var loader = MakeLoader();
        // Finishes the opening load first, so the menu is active and the overlay is clear before
        // the refused request.
        Settle(world, loader);

        loader.StartRoutine(name == null ? loader.AsynchronousLoad(index) : loader.AsynchronousLoad(name));
        world.Frames(10);

        Assert.False(loader.IsLoading);
        Assert.Equal(0f, loader.blackOverlay!.Color.A);
        Assert.Equal(Menu, world.Scene.Name);
        Assert.Contains(world.LogLines, l => l.StartsWith("LoadingScript: no scene", StringComparison.Ordinal));
    }

    [Fact]
    public void The_object_to_hide_goes_only_once_the_screen_is_black_and_the_load_goes_on_without_its_caller()
    {
        using var world = World();
        var loader = MakeLoader();
        Settle(world, loader);
        var panel = world.Scene.Find("Menu Panel")!;

        // The caller sits on the very object it hides.
        panel.GetComponent<Caller>()!.Load(loader.AsynchronousLoad(Level, panel));
        // -1 stands for "not hidden yet". The check runs again and again during the load but
        // stores the alpha only the first time the panel is found inactive, so later fading cannot
        // change it.
        var alphaWhenHidden = -1f;
        world.RunUntil(() =>
        {
            if (alphaWhenHidden < 0 && !panel.ActiveSelf)
            {
                alphaWhenHidden = loader.blackOverlay!.Color.A;
            }

            return !loader.IsLoading;
        });

        // Exactly 1, not nearly: the panel may vanish only when the overlay covers it fully.
        Assert.Equal(1f, alphaWhenHidden);
        Assert.Equal(Level, world.Scene.Name);
    }

    [Fact]
    public void A_second_load_while_one_runs_is_refused_and_the_overlay_takes_clicks_meanwhile()
    {
        using var world = World();
        var loader = MakeLoader();
        Settle(world, loader);
        var loads = 0;
        // Subscribed after the opening load has settled, so the count holds only loads asked for
        // below.
        world.Runtime.Scenes.SceneLoaded += _ => loads++;
        var caller = world.Scene.Find("Menu Panel")!.GetComponent<Caller>()!;

        caller.Load(loader.AsynchronousLoad(Level));
        // Asked for in the same frame as the first, so the loader must count as busy as soon as
        // the first routine starts and not only from the next frame.
        caller.Load(loader.AsynchronousLoad(Level));
        Assert.True(loader.blackOverlay!.RaycastTarget);
        world.Runtime.Input.Enqueue(new InputEvent(InputEventKind.KeyDown, Key.Enter));
        world.Frames(1);
        Assert.False(world.Runtime.Input.GetKeyDown(Key.Enter) || world.Runtime.Input.GetKey(Key.Enter), "keys are swallowed while loading");
        world.Run(0.5f);
        // A third request, made half a second into the load and on the loader itself. Its refusal
        // must not release the overlay or the input, which still belong to the running load.
        loader.StartRoutine(loader.AsynchronousLoad(Menu));
        Assert.True(loader.blackOverlay.RaycastTarget);
        Settle(world, loader);
        // Extra time in which a refused request would show up as a second load if it had been
        // queued instead of dropped.
        world.Run(3f);

        Assert.Equal(1, loads);
        Assert.Equal(Level, world.Scene.Name);
        Assert.False(loader.blackOverlay.RaycastTarget);
        Assert.False(world.Runtime.Input.IsBlocked);
        Assert.Equal(2, world.LogLines.Count(l => l.Contains("a scene is loading already", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_fade_runs_on_game_time_and_ends_exactly_at_its_target()
    {
        using var world = World();
        var loader = MakeLoader(fade: 1f);
        var alphas = new List<float>();
        // Eighty frames of a sixtieth of a second go past the one-second fade, so the list holds
        // both the climb and the moment of full black.
        for (var i = 0; i < 80; i++)
        {
            world.Frames(1, 1f / 60f);
            alphas.Add(loader.blackOverlay!.Color.A);
        }

        // IndexOf finds only an exact 1, so a fade that stopped at 0.999 would give -1 and fail
        // the range. Sixty frames make one second, with two frames of leeway either way.
        var firstBlack = alphas.IndexOf(1f);
        Assert.InRange(firstBlack, 58, 62);
        // Pairs each alpha before full black with the next one, so the overlay may never get
        // lighter on the way.
        Assert.True(alphas.Take(firstBlack).Zip(alphas.Skip(1).Take(firstBlack - 1)).All(p => p.Second >= p.First));
        // Index 29 is the thirtieth frame, half a second in, where a fade at an even pace is near
        // 0.5.
        Assert.InRange(alphas[29], 0.45f, 0.55f);
    }
}
