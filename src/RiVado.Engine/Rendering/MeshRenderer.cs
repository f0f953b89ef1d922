namespace RiVado.Engine.Rendering;

/// <summary>Draws a mesh at its object's place, with a material for each of the mesh's ranges.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>A coarser mesh drawn at the light level of detail, when there is one.</summary>
    public Mesh? LightMesh { get; set; }

    /// <summary>
    /// A mesh between the full and the light one, drawn at the full level of detail beyond
    /// <see cref="MiddleMeshDistance"/> until the light mesh takes over, when there is one.
    /// </summary>
    public Mesh? MiddleMesh { get; set; }

    /// <summary>Metres from the camera beyond which <see cref="MiddleMesh"/> is drawn; 0 for never.</summary>
    public float MiddleMeshDistance { get; set; }

    public override Bounds Bounds => Mesh == null ? new Bounds(Transform.Position, default) : Mesh.Bounds.Transformed(Transform.LocalToWorld);
}
