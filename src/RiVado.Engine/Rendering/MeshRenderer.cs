namespace RiVado.Engine.Rendering;

/// <summary>Draws a mesh at its object's place, with a material for each of the mesh's ranges.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>A coarser mesh drawn at the light level of detail, when there is one.</summary>
    public Mesh? LightMesh { get; set; }

    public override Bounds Bounds => Mesh == null ? new Bounds(Transform.Position, default) : Mesh.Bounds.Transformed(Transform.LocalToWorld);
}
