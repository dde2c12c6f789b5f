namespace Components;

/// <summary>What a character's player has brought into the battle.</summary>
public sealed class CharacterMetaComponent : NetworkVersionedBaseComponent
{
    /// <summary>The chosen skin ids, by class id.</summary>
    [Field(0)]
    public Dictionary<int, int> SkinsMetaData = [];

    /// <summary>The classes that the player owns.</summary>
    [Field(1)]
    public int[] ClassMetaData = [];
}
