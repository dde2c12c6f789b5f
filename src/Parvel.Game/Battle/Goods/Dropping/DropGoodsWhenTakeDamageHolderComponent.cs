namespace Components;

/// <summary>The goods that an entity drops when it is damaged.</summary>
public sealed class DropGoodsWhenTakeDamageHolderComponent : PoolableComponent
{
    public List<int> IDs = new(16);

    public void Add(int id) => IDs.Add(id);

    public void Remove(int id) => IDs.Remove(id);

    public void RemoveRange(IEnumerable<int> ids)
    {
        foreach (var id in ids)
            Remove(id);
    }

    public override void Clone(IComponent from) => IDs = [.. ((DropGoodsWhenTakeDamageHolderComponent)from).IDs];

    public override void Release() => IDs.Clear();
}
