namespace Components;

/// <summary>The skin card for a group of classes.</summary>
public sealed record SkinSelectCardData(
    IdentifierGroupContainer GroupIdentifier,
    AssetReference CardPrefabAssetReference
);

/// <summary>Which card the skin selection screen makes for a class.</summary>
public sealed class CustomizeSelectSkinUIComponent : BaseComponent, IClientSide
{
    public SkinSelectCardData[] SkinSelectCardPrefs = [];

    public override void Clone(IComponent from) =>
        SkinSelectCardPrefs = ((CustomizeSelectSkinUIComponent)from).SkinSelectCardPrefs;
}

/// <summary>The products whose skins the skin selection screen may hide.</summary>
public sealed class CustomizeSkinFilterComponent : BaseComponent, IClientSide
{
    public ProductIdentifier[] shopProductIdentifiers = [];

    public bool IsContains(int productId) => shopProductIdentifiers.Any(product => product.Id == productId);

    public override void Clone(IComponent from) =>
        shopProductIdentifiers = ((CustomizeSkinFilterComponent)from).shopProductIdentifiers;
}

/// <summary>Which classes are listed as heroes and which as transports.</summary>
public sealed class CustomizeUIGroupsComponent : BaseComponent, IClientSide
{
    public IdentifierGroupContainer CharacterGroup = new();
    public IdentifierGroupContainer TransportGroup = new();

    public override void Clone(IComponent from)
    {
        var source = (CustomizeUIGroupsComponent)from;
        (CharacterGroup, TransportGroup) = (source.CharacterGroup, source.TransportGroup);
    }
}

/// <summary>An authored colour.</summary>
public sealed class ColorPickComponent : BaseComponent, IClientSide
{
    public Color color;

    public override void Clone(IComponent from) => color = ((ColorPickComponent)from).color;
}

/// <summary>An authored picture.</summary>
public sealed class PreviewIconComponent : IconComponent;
