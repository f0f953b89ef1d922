namespace RiVado.Engine.Terrain;

/// <summary>The kinds of tree and the trees planted on the terrain.</summary>
public sealed partial class TerrainData
{
    private readonly List<TreePrototype> treePrototypes = [];
    private readonly List<TreeInstance> trees = [];

    public IReadOnlyList<TreePrototype> TreePrototypes => treePrototypes;

    public IReadOnlyList<TreeInstance> TreeInstances => trees;

    /// <summary>Raised whenever trees are planted or cleared, so that their colliders follow.</summary>
    public int TreeVersion { get; private set; }

    public int AddTreePrototype(TreePrototype prototype)
    {
        treePrototypes.Add(prototype);
        return treePrototypes.Count - 1;
    }

    public void AddTree(TreeInstance tree)
    {
        if ((uint)tree.PrototypeIndex >= (uint)treePrototypes.Count)
        {
            throw new ArgumentOutOfRangeException(nameof(tree), tree.PrototypeIndex, "No such tree prototype.");
        }

        trees.Add(tree);
        TreeVersion++;
    }

    public void ClearTrees()
    {
        trees.Clear();
        TreeVersion++;
    }
}
