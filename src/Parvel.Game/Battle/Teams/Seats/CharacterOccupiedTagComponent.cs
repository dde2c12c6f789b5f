namespace Components;

/// <summary>On a character that sits in a seat: where, and as what.</summary>
public sealed class CharacterOccupiedTagComponent : PoolableComponent, INetworkComponent
{
    /// <summary>The occupied entity.</summary>
    [Field(0)]
    public Guid Occupation;

    [Field(1)]
    public int OccupationType;

    public override void Release()
    {
        Occupation = Guid.Empty;
        OccupationType = 0;
    }
}

public static class OccupationExtensions
{
    /// <summary>Whether the tag's owner sits in a seat of that kind; false without a tag.</summary>
    public static bool IsOccupiedBySlot(this CharacterOccupiedTagComponent? tag, int pointId) =>
        tag is not null
        && tag.Owner.IsAlive()
        && tag.Owner.World.TryGetEntityByID(tag.Occupation, out var occupied)
        && occupied.TryGetQovaComponent(out OccupiedSlotsComponent? slots)
        && slots.Exists(pointId, tag.Owner.GUID);
}
