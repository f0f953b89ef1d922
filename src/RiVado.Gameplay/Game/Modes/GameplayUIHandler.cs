using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;
using RiVado.Gameplay.Creatures;
using RiVado.Gameplay.Services;
using TerrainComponent = RiVado.Engine.Terrain.Terrain;

namespace RiVado.Gameplay.Game.Modes;

/// <summary>The HUD and the flow of a match in both gameplay scenes; <see cref="hunterMode"/> tells the Hunter scene from the Dino scene.</summary>
public sealed partial class GameplayUIHandler : Singleton<GameplayUIHandler>
{
    public const string HomeScene = "Ri Vado MainMenu";

    public SceneObject? lowStatWarningImage;
    public Image? damageWarningImage;
    public SceneObject? pitchUp;
    public SceneObject? pitchDown;
    public SceneObject? jump;
    public SceneObject? sprint;
    public SceneObject? eatBtn;
    public SceneObject? drintBtn;
    public Text?[] cashTxt = [];
    public SceneObject? levelCompletePanel;
    public SceneObject? failPanel;
    public SceneObject? pausePanel;
    public SceneObject? rateUsPanel;
    public SceneObject? objectiveObj;
    public Text? objectiveTxt;
    public Transform? okBtnAnim;
    public CanvasGroup? canvasGroup;

    /// <summary>Seconds of each half of <see cref="FadeInOut"/>.</summary>
    public float fadeDuration = 1f;
    public bool hunterMode;
    public Creature? myCreature;
    public Button? grappleButton;
    public TerrainComponent? terrain;
    public List<SceneObject?> dinosaurs = [];
    public MaterialPropertyBlock? _propBlock;
    public MeshRenderer? ocean;
    public SceneObject? oceanObj;
    public SceneObject? simpleOcean;

    /// <summary>Seconds of the next wait of the alternating 60/90 s interstitial timer.</summary>
    public float nextAdDelay = 60f;
    public bool showMainMenu;

    public override void OnCreated() => _propBlock = new MaterialPropertyBlock();
}
