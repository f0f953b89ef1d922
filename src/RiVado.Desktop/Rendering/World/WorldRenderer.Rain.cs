using System.Numerics;
using Silk.NET.OpenGL;

namespace RiVado.Desktop.Rendering.World;

public sealed partial class WorldRenderer
{
    /// <summary>How wet a material looks, 0 dry to 1 soaked; rain falls as hard as the wettest surface in view.</summary>
    private const string RainProperty = "_RainAmount";

    private float rainSeen;

    /// <summary>How hard rain fell in the last view drawn, 0 to 1.</summary>
    public float LastRain => rainSeen;

    private void DrawRain(Matrix4x4 viewProjection)
    {
        if (rainSeen <= 0.01f)
        {
            return;
        }

        EnsureDepthCopy();
        Bind(TextureUnits.SceneDepth, target.DepthCopy);
        var p = Use(Program("world-fullscreen-vertex.glsl", "world-rain-fragment.glsl"));
        p.Set("invViewProj", Matrix4x4.Invert(viewProjection, out var inverse) ? inverse : Matrix4x4.Identity);
        p.Set("rain", Math.Clamp(rainSeen, 0f, 1f));
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.BindVertexArray(emptyVao);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        LastDrawCalls++;
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.DepthTest);
    }
}
