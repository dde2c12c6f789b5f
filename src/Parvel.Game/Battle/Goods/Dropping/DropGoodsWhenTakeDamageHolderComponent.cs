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

    // A copy, not the source's list: entities made from one template would otherwise share it, and what one of them
    // added or removed every other would drop.
    public override void Clone(IComponent from) => IDs = [.. ((DropGoodsWhenTakeDamageHolderComponent)from).IDs];

    public override void Release() => IDs.Clear();
}
