namespace Components;

/// <summary>The skins that an entity can wear, and the one that it does.</summary>
public sealed class SkinHolderComponent : BaseComponent, INetworkComponent
{
    [Field(0)]
    public int[]? SkinIDs;

    [Field(1)]
    public int SelectedSkinIndex;
}

/// <summary>What a player brings into the battle: the classes owned and the skin chosen for each.</summary>
public sealed class CharacterMetaComponent : NetworkVersionedBaseComponent
{
    /// <summary>Skin ids by class id.</summary>
    [Field(0)]
    public Dictionary<int, int>? SkinsMetaData = [];

    [Field(1)]
    public int[]? ClassMetaData = [];
}

/// <summary>The skins that bots may wear, by class id.</summary>
public sealed class BotsRandomSkinsHolderComponent : BaseComponent, IServerSide
{
    [Field(0)]
    public Dictionary<int, List<BotSkinRandomData>> BotsSkinData = [];

    /// <summary>A skin for each class that has one of some weight.</summary>
    public Dictionary<int, int> GetRandomSkins()
    {
        var skins = new Dictionary<int, int>();
        foreach (var (classId, choices) in BotsSkinData)
            if (choices.RandomElementByWeight() is { } choice)
                skins[classId] = choice.SkinId;
        return skins;
    }
}
