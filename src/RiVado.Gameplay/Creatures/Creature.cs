/*
 * Holds the state that the creature's methods and the species classes share, and fixes where
 * posing falls in the frame. OnFirstFrame must run before StatusUpdate, since it fills main,
 * records the default speed and derives mass and body measures through SetScale. The body
 * reference must be assigned before that first frame, and anm before the first StatusUpdate. From
 * then on StatusUpdate writes the animation and visibility fields, and GrappleHold reads the
 * grapple fields to place and bend the animals.
 */
using System.Numerics;
using RiVado.Engine.Animation;
using RiVado.Engine.Audio;
using RiVado.Engine.Physics;
using RiVado.Engine.Rendering;
using RiVado.Engine.Scenes;
using RiVado.Engine.UI;

namespace RiVado.Gameplay.Creatures;

/// <summary>
/// One dinosaur, the player's or the computer's: its needs, sensing, forces, posture, control and
/// fights. The species classes derive from it and run its operations in a fixed order.
/// </summary>
public abstract partial class Creature : Script
{
    // Capabilities.
    public bool herbivorous;
    public bool canAttack;
    public bool canHeadAttack;
    public bool canTailAttack;
    public bool canWalk;
    public bool canJump;
    public bool canFly;
    /// <summary>
    /// OnFirstFrame turns this on for a creature without AI that cannot fly, whatever was set here.
    /// </summary>
    public bool canSwim;
    public bool lowAltitude;
    public int coinsReward;

    // Combat HUD and grapple.
    public SceneObject? attackHUD;
    private float hudHideDelay = 5f;
    private bool isAttacking;
    private Routine? hudRoutine;
    public bool canGrapple;
    /// <summary>
    /// GrappleHold.Reach needs this and grappleTarget together; when either is cleared, the jaws
    /// ease back to the animated pose over its GripTime.
    /// </summary>
    public bool isGrappling;
    public Creature? grappleTarget;
    public float grappleDuration = 2f;
    public float grappleFollowSpeed = 10f;
    public float grappleDamage = 5f;
    public float grappleDamageInterval = 0.5f;
    /// <summary>
    /// GrappleHold.Fit overwrites the position and turn of both points to suit the grappler: A goes
    /// on the animal's left, B on its right.
    /// </summary>
    public Transform? grappleAttachPointA;
    public Transform? grappleAttachPointB;
    private Routine? grappleButtonTimer;
    /// <summary>
    /// While set, DeadStep neither reports the player's death nor schedules the revive panel again,
    /// though it runs on each step.
    /// </summary>
    public bool onlyDieOnce;
    public bool onlyDieOnceAI;
    public bool isInvulnerable;
    private float lastDamageShowTime;
    private const float damageShowCooldown = 1.5f;
    public Slider? healthSlider;
    /// <summary>
    /// Also holds back healing: an AI creature regains health in NeedsTick only while this is
    /// missing or inactive.
    /// </summary>
    public SceneObject? healthCanvas;

    // Dust puffs.
    public float dustDistance;
    public bool canShowDustParticles;
    public Template? dustTemplate;
    private bool rightFootOnGroundLastFrame;
    private bool leftFootOnGroundLastFrame;

    // Control and appearance.
    public bool useAI;
    public List<PathEditor> pathEditor = [];
    public int nextPath;
    /// <summary>
    /// Copied from animSpeed on the first frame. NeedsTick writes it back to animSpeed unless
    /// stamina is below 2, so a lasting change of speed must be made here.
    /// </summary>
    public float defaultAnimSpeed;
    public List<TargetEditor> targetEditor = [];
    public Skin bodyTexture = Skin.SkinA;
    public Eyes eyesTexture = Eyes.Type0;
    /// <summary>
    /// One visible mesh is enough to keep the creature from being culled. The first mesh gives
    /// boxscale; on each, material 0 takes the body texture and material 1 the eyes.
    /// </summary>
    public SkinnedMeshRenderer[] rend = [];
    public Texture[] skin = [];
    public Texture[] eyes = [];

    // Needs and physique.
    public float health = 100f;
    /// <summary>
    /// Water, food and stamina are redrawn between 45 and 79 on the first frame, so these defaults
    /// do not last; NeedsTick keeps them within 0 to 100.
    /// </summary>
    public float water = 100f;
    public float food = 100f;
    public float stamina = 100f;
    public float damageMultiplier = 1f;
    public float armorMultiplier = 1f;
    public float animSpeed = 1f;
    /// <summary>
    /// Mass at size 1; SetScale multiplies it by the size, so a base of 4 at size 0.5 weighs 2.
    /// </summary>
    public float baseMass = 1f;
    public float ang_T = 0.025f;
    public float crouch_Max;
    public float yaw_Max;
    public float pitch_Max;

    // References.
    public Body body = null!;
    public AnimationMachine anm = null!;
    public AudioSource[] source = [];
    public Transform Head = null!;
    public Manager main = null!;

    // Animation state.
    public AnimationStateInfo OnAnm;
    public float currframe;
    /// <summary>
    /// Set to -1, which no frame index equals, whenever currframe is put back to 0.
    /// </summary>
    public float lastframe;

    // Status flags.
    public bool isActive;
    public bool isVisible;
    /// <summary>
    /// Set by Die, whereas DeadStep goes by health alone, so a caller has to keep the two in step.
    /// </summary>
    public bool isDead;
    public bool isOnGround;
    public bool isOnWater;
    public bool isInWater;
    public bool isConstrained;
    public bool isOnLevitation;
    public bool onAttack;
    public bool onJump;
    public bool onReset;
    public bool onHeadMove;
    public bool onTailAttack;

    // AI state.
    public int rndX;
    public int rndY;
    public int rndMove;
    public int rndIdle;
    /// <summary>
    /// Steps counted toward the next needs tick. It starts from a random draw, so creatures that
    /// appear together tick on different steps.
    /// </summary>
    public int loop;
    public string behavior = "";
    public string specie = "";
    public SceneObject? objTGT;
    public SceneObject? objCOL;
    public Vector3 posCOL;
    public Vector3 posTGT;
    public Vector3 lookTGT;
    public Quaternion angTGT = Quaternion.Identity;
    /// <summary>
    /// Below zero it is the dead creature's removal countdown, so other code must not write it
    /// after death.
    /// </summary>
    public float behaviorCount;
    public float delta;
    public float actionDist;
    public float angleAdd;
    public float avoidDelta;
    public float avoidAdd;
    public float distTGT;
    public float actionDistanceInHunterMode;
    private float meatDetectionRangeMultiplier = 2f;
    public float eatingRange;
    private Vector3 headOffset = Vector3.Zero;

    // Body measures and sensing results.
    public Vector3 headPos;
    public Vector3 boxscale;
    public Vector3 normal;
    public Quaternion normAng = Quaternion.Identity;
    public float posY;
    public float waterY;
    /// <summary>
    /// Distance from the origin to the model's root bone, measured in SetScale; a scale set
    /// directly on the transform leaves this, size, boxscale and the mass out of date.
    /// </summary>
    public float withersSize;
    public float size;
    public float speed;

    // Posture.
    public float lastHit;
    public float crouch;
    public float spineX;
    public float spineY;
    public float headX;
    public float headY;
    public float pitch;
    public float roll;

    // Leg placement.
    private Vector3 FR_HIT, FL_HIT, BR_HIT, BL_HIT;
    private Vector3 FR_Norm = Vector3.UnitY, FL_Norm = Vector3.UnitY, BR_Norm = Vector3.UnitY, BL_Norm = Vector3.UnitY;
    private float BR1, BR2, BR3, BR_Add, BL1, BL2, BL3, BL_Add;
    private float FR1, FR2, FR3, FR_Add, FL1, FL2, FL3, FL_Add;
    private float alt1, alt2, alt3, alt4, a1, a2, a3, a4, b1, b2, b3, b4, c1, c2, c3, c4;

    // Revive.
    public int riseing;

    private const float enemyMaxRange = 100f;
    private const float waterMaxRange = 200f;
    private const float foodMaxRange = 200f;
    private const float friendMaxRange = 200f;
    private const float preyMaxRange = 200f;

    /// <summary>The eating range drawn in an editor view; no effect in the game.</summary>
    internal (float Range, Vector3 Offset, float MeatRange) EditorReach => (eatingRange, headOffset, meatDetectionRangeMultiplier);

    /// <summary>Empty here; every species poses its bones after calling it.</summary>
    public override void PoseUpdate()
    {
    }

    /// <summary>Where creatures pose; their models are posed from the animation just before it.</summary>
    public const int PoseStep = -100;

    /// <summary>Creatures pose before the cameras that follow them.</summary>
    public override int PoseOrder => PoseStep;
}
