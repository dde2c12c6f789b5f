/*
 * Records characters by GUID, not by entity reference, and looks them up in the world only when
 * GetEntities is called.
 */
namespace Components;

/// <summary>The characters that stand in a bush.</summary>
public sealed class EntityGuidHolderComponent : BaseComponent, IServerSide
{
    [Field(0)]
    public List<BushCharacterData> bushCharactersData = [];

    public override void Clone(IComponent from) =>
        bushCharactersData = ((EntityGuidHolderComponent)from).bushCharactersData;

    /// <summary>
    /// The faction is the one held at this moment. Duplicates are not checked, and RemoveGuid takes
    /// out one entry per call.
    /// </summary>
    public void AddGuid(EntityRef entity) =>
        bushCharactersData.Add(
            new BushCharacterData { CharacterGUID = entity.GUID, Faction = entity.GetFactionComponent().Faction }
        );

    public void RemoveGuid(EntityRef entity)
    {
        var guid = entity.GUID;
        // FindIndex gives -1 for an unknown GUID, which leaves the list unchanged.
        if (bushCharactersData.FindIndex(entry => entry.CharacterGUID == guid) is >= 0 and var index)
            bushCharactersData.RemoveAt(index);
    }

    /// <summary>
    /// Appends to results without clearing it, and skips GUIDs that the world cannot resolve.
    /// </summary>
    public void GetEntities(List<EntityRef> results)
    {
        foreach (var entry in bushCharactersData)
            if (Owner.World.TryGetEntityByID(entry.CharacterGUID, out var entity))
                results.Add(entity);
    }
}
