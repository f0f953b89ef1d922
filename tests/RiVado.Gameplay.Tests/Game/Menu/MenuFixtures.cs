/*
 * Sets up what the menu tests share: a world that records analytics, and a filled dinosaur
 * catalogue. MenuWorld has to be created first and disposed of last, as Catalogue and the button
 * helper build their scene objects inside the running world. Tests then read the sent events from
 * MenuWorld and press the catalogue's buttons through its manager.
 */
using RiVado.Engine.Platform;
using RiVado.Engine.Scenes;
using RiVado.Engine.Testing;
using RiVado.Engine.UI;
using RiVado.Gameplay.Game.Menu;
using RiVado.Gameplay.Services;

namespace RiVado.Gameplay.Tests.Game.Menu;

/// <summary>A world with the analytics log and its recorded events.</summary>
internal sealed class MenuWorld : IDisposable
{
    public MenuWorld()
    {
        World = new TestWorld();
        // Sent is ready here because property initializers run before the constructor body. It is
        // put in place before the analytics component is added, so that no event can go elsewhere.
        PlatformServices.Analytics = Sent;
        new SceneObject(nameof(FirebaseAnalyticsManager)).AddComponent<FirebaseAnalyticsManager>();
    }

    public TestWorld World { get; }

    public MemoryAnalyticsService Sent { get; } = new();

    /// <summary>
    /// Evaluated anew at each read, so it also shows events sent after the test first asked.
    /// </summary>
    public IEnumerable<string> EventNames => Sent.Events.Select(e => e.Name);

    public static Button Button(string name, SceneObject? parent = null) => new SceneObject(name, parent).AddComponent<Button>();

    public void Dispose() => World.Dispose();
}

/// <summary>A catalogue of <paramref name="prices"/>.Length dinosaurs with two skins and two eyes each; skin 1 of every dinosaur is unlocked by ads.</summary>
internal sealed class Catalogue
{
    public Catalogue(params int[] prices)
    {
        var root = new SceneObject("Catalogue");
        Manager = root.AddComponent<DinoSelectionManager>();
        Manager.playBtn = MenuWorld.Button("Play", root);
        Manager.buyBtn = MenuWorld.Button("Buy", root);
        Manager.priceTxt = new SceneObject("Price", root).AddComponent<Text>();
        var skins = new[] { Texture("skin 0"), Texture("skin 1") };
        var eyes = new[] { Texture("eye 0"), Texture("eye 1") };
        // Each list is a copy of its own, but the textures in them are the same objects, so a test
        // can compare them by reference.
        Manager.skinTextures = [.. skins];
        Manager.eyeTextures = [.. eyes];
        for (var i = 0; i < prices.Length; i++)
        {
            Manager.dinos.Add(new DinoData
            {
                dinoObject = new SceneObject("Dino " + i, root),
                lockObj = new SceneObject("Lock " + i, root),
                skinTextures = [.. skins],
                eyeTextures = [.. eyes],
                price = prices[i],
            });
            Manager.selectionButtons.Add(MenuWorld.Button("Select " + i, root));
        }

        Manager.skinButtons = [MenuWorld.Button("Skin 0", root), MenuWorld.Button("Skin 1", root)];
        Manager.eyeButtons = [MenuWorld.Button("Eye 0", root), MenuWorld.Button("Eye 1", root)];
        // The ad button sits on the same object as skin button 1 and asks for two ads. Eye button
        // 1 carries one as well, but it is marked as always unlocked, which gives tests both
        // cases.
        AdSkin = Manager.skinButtons[1].Object.AddComponent<AdUnlockButton>();
        AdSkin.requiredAds = 2;
        AdSkin.linkedButton = Manager.playBtn;
        FreeEyes = Manager.eyeButtons[1].Object.AddComponent<AdUnlockButton>();
        FreeEyes.alwaysUnlocked = true;
        FreeEyes.linkedButton = Manager.playBtn;
    }

    public DinoSelectionManager Manager { get; }

    public AdUnlockButton AdSkin { get; }

    public AdUnlockButton FreeEyes { get; }

    /// <summary>
    /// Valid only because the constructor has set playBtn; it tells whether the shown choice can be
    /// played.
    /// </summary>
    public bool CanPress => Manager.playBtn!.Interactable;

    private static Engine.Rendering.Texture Texture(string name) => new(name, 1, 1, Engine.Rendering.TextureFormat.Rgba8);
}
