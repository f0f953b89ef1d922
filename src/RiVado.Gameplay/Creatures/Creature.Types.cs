/*
 * Defines the named choices a creature is set up with, and the two records that list its AI
 * waypoints and custom targets. Skin and Eyes double as indices: SetMaterials casts between them
 * and positions in the texture arrays.
 */
namespace RiVado.Gameplay.Creatures;

public abstract partial class Creature
{
    /// <summary>
    /// A new value needs a texture at the same index of the skin array, or the creature shows the
    /// first one. OnFirstFrame leaves SkinD out of the draw for AI creatures with no attack flag
    /// set.
    /// </summary>
    public enum Skin
    {
        SkinA = 0,
        SkinB = 1,
        SkinC = 2,
        SkinD = 3,
    }

    public enum Eyes
    {
        Type0 = 0, Type1 = 1, Type2 = 2, Type3 = 3, Type4 = 4, Type5 = 5, Type6 = 6, Type7 = 7,
        Type8 = 8, Type9 = 9, Type10 = 10, Type11 = 11, Type12 = 12, Type13 = 13, Type14 = 14, Type15 = 15,
    }

    public enum IkType
    {
        None = 0,
        Convex = 1,
        Quad = 2,
        Flying = 3,
        SmBiped = 4,
        LgBiped = 5,
    }

    public enum Vect
    {
        forward = 0,
        strafe = 1,
        backward = 2,
        zero = 3,
    }

    public enum PathType
    {
        Walk = 0,
        Run = 1,
    }

    public enum TargetAction
    {
        None = 0,
        Sleep = 1,
        Eat = 2,
        Drink = 3,
        Attack = 4,
    }

    public enum TargetType
    {
        Enemy = 0,
        Friend = 1,
    }

    /// <summary>A waypoint of an AI path and what to do there.</summary>
    public struct PathEditor(Engine.Scenes.SceneObject? waypoint, PathType pathType, TargetAction targetAction, int priority)
    {
        /// <summary>
        /// As a struct in a list, an entry is read out as a copy, so a changed one must be stored
        /// back at its index.
        /// </summary>
        public Engine.Scenes.SceneObject? waypoint = waypoint;
        public PathType pathType = pathType;
        public TargetAction targetAction = targetAction;
        public int priority = priority;
    }

    /// <summary>A custom target of the AI: an enemy to fight or flee, or a friend to follow.</summary>
    public struct TargetEditor(Engine.Scenes.SceneObject? target, TargetType targetType, int maxRange)
    {
        public Engine.Scenes.SceneObject? _Target = target;
        public TargetType _TargetType = targetType;
        public int MaxRange = maxRange;
    }
}
