using RiVado.Engine.Audio;
using RiVado.Engine.Scenes;

namespace RiVado.Gameplay.Species;

/// <summary>A species that flies: the root bone whose right axis its flight pushes along, and its falling cry.</summary>
public interface IFlyer
{
    Transform? Root { get; }

    AudioClip? FallCry { get; }
}
