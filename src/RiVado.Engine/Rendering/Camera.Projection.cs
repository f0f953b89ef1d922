using System.Numerics;

namespace RiVado.Engine.Rendering;

public sealed partial class Camera
{
    /// <summary>Width over height of the part of the screen drawn into.</summary>
    public float Aspect
    {
        get
        {
            var w = ScreenWidth * Viewport.Width;
            var h = ScreenHeight * Viewport.Height;
            return h > 0 ? w / h : 1f;
        }
    }

    /// <summary>World to view space: x right, y up, z forward along the camera's look.</summary>
    public Matrix4x4 ViewMatrix => Matrix4x4.Invert(Rigid(), out var inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>View to clip space, depth −1 at the near plane to 1 at the far plane.</summary>
    public Matrix4x4 ProjectionMatrix => Perspective(FieldOfView, Aspect, NearClip, FarClip);

    public Matrix4x4 ViewProjection => ViewMatrix * ProjectionMatrix;

    /// <summary>The planes of what this camera sees now.</summary>
    public Frustum Frustum => Frustum.FromViewProjection(ViewProjection);

    /// <summary>A left-handed perspective (looking along +z) for a clip depth of −1..1; points multiply as v × M.</summary>
    public static Matrix4x4 Perspective(float fieldOfViewDegrees, float aspect, float near, float far)
    {
        var ys = 1f / MathF.Tan(fieldOfViewDegrees * MathF.PI / 360f);
        var xs = ys / aspect;
        return new Matrix4x4(
            xs, 0, 0, 0,
            0, ys, 0, 0,
            0, 0, (far + near) / (far - near), 1,
            0, 0, -2f * far * near / (far - near), 0);
    }

    /// <summary>
    /// Where <paramref name="world"/> shows: x and y in pixels from the screen's bottom left, z its
    /// distance in front of the camera in metres (negative behind it).
    /// </summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = WorldToViewportPoint(world);
        var x = (Viewport.X + (v.X * Viewport.Width)) * ScreenWidth;
        var y = (Viewport.Y + (v.Y * Viewport.Height)) * ScreenHeight;
        return new Vector3(x, y, v.Z);
    }

    /// <summary>As <see cref="WorldToScreenPoint"/>, with x and y as 0..1 of the camera's viewport.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), ViewProjection);
        var w = MathF.Abs(clip.W) < 1e-6f ? 1e-6f : clip.W;
        return new Vector3((clip.X / w * 0.5f) + 0.5f, (clip.Y / w * 0.5f) + 0.5f, clip.W);
    }

    /// <summary>The ray from the camera through a pixel (from the bottom left), starting on the near plane.</summary>
    public ViewRay ScreenPointToRay(Vector2 pixel)
    {
        var vx = ((pixel.X / ScreenWidth) - Viewport.X) / Viewport.Width;
        var vy = ((pixel.Y / ScreenHeight) - Viewport.Y) / Viewport.Height;
        return ViewportPointToRay(new Vector2(vx, vy));
    }

    /// <summary>The ray through a point of the viewport given as 0..1 from its bottom left.</summary>
    public ViewRay ViewportPointToRay(Vector2 point)
    {
        var ys = MathF.Tan(FieldOfView * MathF.PI / 360f);
        var local = new Vector3(((point.X * 2f) - 1f) * ys * Aspect, ((point.Y * 2f) - 1f) * ys, 1f);
        var direction = Vector3.Normalize(Vector3.Transform(local, Transform.Rotation));
        var origin = Transform.Position + (direction * (NearClip / Vector3.Dot(direction, Transform.Forward)));
        return new ViewRay(origin, direction);
    }

    private Matrix4x4 Rigid() => Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
}

/// <summary>A part of the screen as fractions of its width and height, from the bottom left.</summary>
public readonly record struct ViewportRect(float X, float Y, float Width, float Height)
{
    public static readonly ViewportRect Full = new(0, 0, 1, 1);
}

/// <summary>What a camera clears before drawing.</summary>
public enum CameraClear
{
    /// <summary>Colour and depth, then the sky is drawn behind everything.</summary>
    Sky,

    /// <summary>Colour to <see cref="Camera.ClearColor"/>, and depth.</summary>
    SolidColor,

    /// <summary>Depth only: draws over the cameras before it (a weapon camera).</summary>
    DepthOnly,

    /// <summary>Nothing.</summary>
    Nothing,
}
