/*
 * Names the animation parameters and builds the tests on them, so that the link tables read as
 * words and share one spelling of each name.
 */
using RiVado.Engine.Animation;

namespace RiVado.Content.Dinosaurs.Animation;

/// <summary>The tests of the animation parameters that the creature code writes.</summary>
public static class Conditions
{
    public const string Move = "Move";
    public const string Idle = "Idle";
    public const string Attack = "Attack";
    public const string Pitch = "Pitch";
    public const string Turn = "Turn";
    public const string OnGround = "OnGround";
    public const string Grapple = "Grapple";

    /// <summary>The bearing error to the target, degrees, positive to the left (written for tail fighters).</summary>
    public const string Delta = "Delta";

    /// <summary>
    /// What a value means is up to the table: 3 keeps BipedLinks stepping but starts a jump in
    /// BipedSingleStance.
    /// </summary>
    public static AnimationCondition MoveIs(int v) => new(Move, ConditionMode.EqualTo, v);

    public static AnimationCondition MoveNot(int v) => new(Move, ConditionMode.NotEqualTo, v);

    public static AnimationCondition IdleIs(int v) => new(Idle, ConditionMode.EqualTo, v);

    public static AnimationCondition IdleNot(int v) => new(Idle, ConditionMode.NotEqualTo, v);

    /// <summary>
    /// A flag is tested without a value, so one shared condition serves all links.
    /// </summary>
    public static readonly AnimationCondition Attacking = new(Attack, ConditionMode.If);

    public static readonly AnimationCondition NotAttacking = new(Attack, ConditionMode.IfNot);

    public static AnimationCondition DeltaAbove(int v) => new(Delta, ConditionMode.Greater, v);

    public static AnimationCondition DeltaBelow(int v) => new(Delta, ConditionMode.Less, v);

    public static readonly AnimationCondition Grounded = new(OnGround, ConditionMode.If);

    public static readonly AnimationCondition Airborne = new(OnGround, ConditionMode.IfNot);

    /// <summary>
    /// Death travels in "Idle" as −1, so an idle, a meal or sleep cannot be asked for at the same
    /// time. Alive holds for all other values, 0 included.
    /// </summary>
    public static readonly AnimationCondition Dead = IdleIs(-1);

    public static readonly AnimationCondition Alive = IdleNot(-1);
}
