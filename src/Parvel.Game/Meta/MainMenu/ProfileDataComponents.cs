namespace Components;

/// <summary>The scene behind the player's screen, and whether it is loaded.</summary>
public sealed class UserScreen3dSceneComponent : BaseComponent, IClientSide
{
    public AssetReference SceneAsset;
    public bool IsLoaded;

    public override void Clone(IComponent from) => SceneAsset = ((UserScreen3dSceneComponent)from).SceneAsset;
}

/// <summary>The cards of one collection that an authored profile has.</summary>
public sealed record DraftCollectionData(
    ProgressionCollectionIdentifier Collection,
    List<ProgressionCollectionElementIdentifier> Cards
);

/// <summary>An authored profile: a sum of money and some cards.</summary>
public sealed class ProfileDraftDataComponent : BaseComponent, IClientSide
{
    public int Currency;
    public List<DraftCollectionData> unlockedCards = [];

    public override void Clone(IComponent from)
    {
        var source = (ProfileDraftDataComponent)from;
        (Currency, unlockedCards) = (source.Currency, source.unlockedCards);
    }
}
