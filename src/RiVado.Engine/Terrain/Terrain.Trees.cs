using System.Numerics;
using RiVado.Engine.Physics;
using RiVado.Engine.Scenes;

namespace RiVado.Engine.Terrain;

/// <summary>Trunks that bodies and casts meet: one capsule on the tree layer for each planted tree.</summary>
public sealed partial class Terrain
{
    private SceneObject? treeRoot;
    private int plantedVersion = -1;
    private TerrainData? plantedData;

    /// <summary>The layer of the trees' colliders.</summary>
    public int TreeLayer { get; set; }

    /// <summary>Makes the trunks again when the trees have changed since they were last made.</summary>
    public void PlantTreeColliders()
    {
        var data = Data;
        if (data == null || (data == plantedData && data.TreeVersion == plantedVersion && treeRoot is { IsDestroyed: false }))
        {
            return;
        }

        treeRoot?.DestroyNow();
        treeRoot = new SceneObject("Trees", Object) { Layer = TreeLayer };
        plantedData = data;
        plantedVersion = data.TreeVersion;
        var origin = Position;
        for (var i = 0; i < data.TreeInstances.Count; i++)
        {
            var tree = data.TreeInstances[i];
            var prototype = data.TreePrototypes[tree.PrototypeIndex];
            if (!prototype.HasCollider)
            {
                continue;
            }

            var trunk = new SceneObject(prototype.Name, treeRoot) { Layer = TreeLayer };
            trunk.Transform.Position = origin + tree.Position;
            trunk.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, tree.Rotation);
            var height = prototype.TrunkHeight * tree.HeightScale;
            trunk.AddComponent(new CapsuleCollider
            {
                Radius = prototype.TrunkRadius * tree.WidthScale,
                Height = height,
                Center = new Vector3(0, height / 2f, 0),
            });
        }
    }
}
