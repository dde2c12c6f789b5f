namespace Components;

/// <summary>The model of the heroes' boat for each of its skins.</summary>
public sealed class BoatSkinReferenceComponent : BaseComponent, IClientSide, IInitable
{
    private AssetReference fallbackSkin;

    public Dictionary<int, AssetReference> SkinMap { get; private set; } = [];

    public override void Clone(IComponent from)
    {
        var boat = (BoatSkinReferenceComponent)from;
        // A map of its own: each copy fills its map as it initialises, and copies in worlds on other threads writing
        // into one shared map corrupted it.
        (SkinMap, fallbackSkin) = (new(boat.SkinMap), boat.fallbackSkin);
    }

    public void Init()
    {
        if (Owner.IsModel)
            return;

        var boat =
            Owner.World.GetSingleComponent<ClassDescriptionsComponent>().Find(ClassIdentifierMap.BoatTransportClass)
            ?? throw new InvalidOperationException("The boat's class has no description.");

        fallbackSkin = boat.defaultSkinDescription.skinReference;
        foreach (var skin in boat.skinDescriptions)
            SkinMap[skin.skinIdentifier.Id] = skin.skinReference;
    }

    /// <summary>The boat of the first of these skins that is a boat's.</summary>
    public AssetReference FindBoatSkin(IEnumerable<int> skinIds) =>
        skinIds.Where(SkinMap.ContainsKey).Select(FindBoatSkin).FirstOrDefault(fallbackSkin);

    public AssetReference FindBoatSkin(int skinId) => SkinMap.GetValueOrDefault(skinId, fallbackSkin);
}
