/*
 * Checks which object the Instance property of three singleton bases returns, and which objects
 * live on after a scene load. Singleton belongs to the current scene, while SingletonDoNotDestroy
 * and GenericSingletonClass move to the persistent scene and remove later copies. The nested
 * classes are bare subclasses to test with. Tests place a component by hand or let a read of
 * Instance make one, then load other scenes and compare references.
 */
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Tests.Services;

public sealed class SingletonTests
{
    public sealed class SceneManagerStub : Singleton<SceneManagerStub>
    {
    }

    public sealed class RunManager : SingletonDoNotDestroy<RunManager>
    {
        public int id;
    }

    public sealed class GenericManager : GenericSingletonClass<GenericManager>
    {
    }

    /// <summary>Reads the run manager in its own creation hook, as a scene's other components do.</summary>
    public sealed class EarlyReader : Script
    {
        public RunManager? seen;

        /// <summary>
        /// Runs while the scene is being loaded, possibly before the manager's own creation hook
        /// has registered it.
        /// </summary>
        public override void OnCreated() => seen = RunManager.Instance;
    }

    [Fact]
    public void A_missing_singleton_is_made_once_on_an_object_named_after_its_type()
    {
        using var world = new TestWorld();
        var first = SceneManagerStub.Instance;
        Assert.Equal("SceneManagerStub", first.Object.Name);
        Assert.Same(first, SceneManagerStub.Instance);
        // The object is made in the active scene, so it goes when that scene does.
        Assert.Same(world.Scene, first.Object.Scene);
    }

    [Fact]
    public void An_inactive_object_is_not_found_and_an_active_one_is_made_beside_it()
    {
        using var world = new TestWorld();
        var hidden = new SceneObject("Hidden");
        var inactive = hidden.AddComponent<SceneManagerStub>();
        // The search passes over inactive objects, so the read makes a new one and leaves the
        // hidden component alone.
        hidden.SetActive(false);

        var found = SceneManagerStub.Instance;
        Assert.NotSame(inactive, found);
        Assert.True(found.Object.ActiveInHierarchy);
    }

    [Fact]
    public void A_switched_off_component_on_an_active_object_is_found_and_no_second_one_is_made()
    {
        using var world = new TestWorld();
        var resting = new SceneObject("Resting").AddComponent<SceneManagerStub>();
        resting.Enabled = false;

        Assert.Same(resting, SceneManagerStub.Instance);
        // A singleton made by a read is named after its type, so finding no such object shows that
        // none was made.
        Assert.Null(world.Scene.Find(nameof(SceneManagerStub)));
    }

    [Fact]
    public void A_scene_singleton_read_after_its_scene_went_is_the_new_scenes_own()
    {
        using var world = new TestWorld(1, new SceneDefinition("B", _ => new SceneObject("Own").AddComponent<SceneManagerStub>()));
        var old = SceneManagerStub.Instance;
        world.Runtime.Scenes.Load("B");

        // The reference remembered from the first scene is dead by now, so the read has to search
        // again. The name "Own" shows that the new scene's component was found and not made.
        var now = SceneManagerStub.Instance;
        Assert.False(old.IsAlive);
        Assert.True(now.IsAlive);
        Assert.Equal("Own", now.Object.Name);
    }

    [Fact]
    public void A_persistent_singleton_survives_loads_and_a_later_copy_destroys_itself()
    {
        // Scene B builds a copy on every load, so loading it twice checks that the first instance
        // wins each time.
        using var world = new TestWorld(1, new SceneDefinition("B", _ => new SceneObject("Copy").AddComponent<RunManager>().id = 2));
        var first = new SceneObject("First").AddComponent<RunManager>();
        first.id = 1;

        world.Runtime.Scenes.Load("B");
        // The copy has to be gone once this frame has run, not at the moment the load returns.
        world.Frames(1);
        world.Runtime.Scenes.Load("B");
        world.Frames(1);

        Assert.True(first.IsAlive);
        Assert.Same(first, RunManager.Instance);
        Assert.Null(world.Scene.Find("Copy"));
        Assert.Same(world.Runtime.Scenes.Persistent, first.Object.Scene);
    }

    [Fact]
    public void A_persistent_singleton_made_by_a_read_survives_loads()
    {
        // Scene B is empty, so the same reference afterwards can only be the object that survived
        // the load.
        using var world = new TestWorld(1, new SceneDefinition("B", _ => { }));
        var made = RunManager.Instance;
        world.Runtime.Scenes.Load("B");
        Assert.True(made.IsAlive);
        Assert.Same(made, RunManager.Instance);
    }

    [Fact]
    public void A_persistent_singleton_read_before_its_own_creation_hook_stays_the_instance()
    {
        // Declared out here because the scene's builder fills them in only when the scene is
        // loaded.
        EarlyReader? reader = null;
        RunManager? placed = null;
        using var world = new TestWorld(
            1,
            new SceneDefinition("First", _ =>
            {
                // The reader is made before the manager, so its hook reads Instance first. When
                // the manager's hook then runs, it finds itself already registered and must not
                // take that for a duplicate and destroy itself.
                reader = new SceneObject("Reader").AddComponent<EarlyReader>();
                placed = new SceneObject("Placed").AddComponent<RunManager>();
            }),
            new SceneDefinition("Second", _ => { }));
        world.Runtime.Scenes.Load("First");
        // Leaving the first scene shows that the early read did not keep the manager from being
        // made persistent.
        world.Runtime.Scenes.Load("Second");
        world.Frames(1);

        Assert.Same(placed, reader!.seen);
        Assert.True(placed!.IsAlive);
        Assert.Same(placed, RunManager.Instance);
    }

    [Fact]
    public void A_generic_singletons_duplicate_is_first_marked_to_survive_then_destroyed()
    {
        using var world = new TestWorld();
        var first = GenericManager.Instance;
        var copy = new SceneObject("Copy").AddComponent<GenericManager>();

        // Checked before any frame runs: the copy is already in the persistent scene, although it
        // is destroyed by the end of the next frame.
        Assert.Same(world.Runtime.Scenes.Persistent, copy.Object.Scene);
        world.Frames(1);
        Assert.False(copy.IsAlive);
        Assert.Same(first, GenericManager.Instance);
    }
}
