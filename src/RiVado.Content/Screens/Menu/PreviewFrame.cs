using System.Numerics;
using RiVado.Engine.Scenes;

namespace RiVado.Content.Screens.Menu;

/// <summary>How big a 3D preview on the menu's set is, so that the menu's camera frames it in its window.</summary>
public sealed class PreviewFrame : Component
{
    /// <summary>Metres along the model, nose to tail or head to foot.</summary>
    public float length = 2f;

    /// <summary>Metres from the feet to the top.</summary>
    public float height = 2f;

    /// <summary>Metres ahead of the model's origin to the middle of its length.</summary>
    public float forward;

    /// <summary>The middle of the model in the world.</summary>
    public Vector3 Centre => Transform.Position + Vector3.Transform(new Vector3(0, height * 0.5f, forward), Transform.Rotation);
}
