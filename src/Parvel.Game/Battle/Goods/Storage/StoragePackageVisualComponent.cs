namespace Components;

/// <summary>A pile that shows one package for each unit of a faction's resource.</summary>
public sealed class StoragePackageVisualComponent : Behaviour
{
    /// <summary>The height of one layer.</summary>
    public float packageHeight;

    /// <summary>The places of a layer; at least one.</summary>
    public SceneObject[] cells = [];

    [Shared]
    public CounterBP resourceType = null!;
    public SceneObject prefab = null!;

    private readonly Stack<SceneObject> goodsVisual = [];

    public int ID => resourceType.Id;

    public void UpdateView(ResourceState resource)
    {
        var wanted = Math.Max(0, (int)resource.Amount);
        while (goodsVisual.Count > wanted)
            goodsVisual.Pop().Destroy();
        while (goodsVisual.Count < wanted)
            AddPackage();
    }

    private void AddPackage()
    {
        var (layer, cell) = Math.DivRem(goodsVisual.Count, cells.Length);
        var package = prefab.Instantiate(cells[cell]);
        if (package.ChildCount > 0)
            package.GetChild(0).Layer = 0;
        package.LocalPosition = Vector3.Up * packageHeight * layer;
        goodsVisual.Push(package);
    }
}
