using System.Numerics;

namespace RiVado.Content.Screens.Menu;

/// <summary>
/// Where on the menu's 3D set the catalogue's dinosaur and the shop's hunter stand, and the
/// direction the menu's camera sees them from; without a set they stand at the origin.
/// </summary>
/// <param name="View">The horizontal direction from the camera towards the set.</param>
public sealed record MenuStage(Vector3 DinoSpot, Vector3 HunterSpot, Vector3 View)
{
    public static MenuStage None { get; } = new(Vector3.Zero, new Vector3(6, 0, 0), Vector3.UnitZ);

    /// <summary>Degrees of yaw that turn a model from facing +z to standing side-on, three-quarters to the camera.</summary>
    public float SideOnYaw => Yaw(View) - 125f;

    /// <summary>Degrees of yaw that turn a figure to face the camera a little from the side.</summary>
    public float FacingYaw => Yaw(View) + 165f;

    private static float Yaw(Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * 180f / MathF.PI;
}
