/*
 * Components that hold asset references as plain data, either one reference or a map of them. Two
 * of them also expose their single reference as a one-element sequence, so preloading code can
 * read it through the interface without knowing the concrete type.
 */
namespace Components;

/// <summary>A component that knows which view templates it will need.</summary>
public interface IPreloadViewsProvider
{
    IEnumerable<AssetReference> Views { get; }
}

public sealed class UIViewReferenceComponent : BaseComponent
{
    public AssetReference uiReference;

    public AssetReference ViewReference => uiReference;

    /// <summary>
    /// The cast requires a source of this same type; any other component throws.
    /// </summary>
    public override void Clone(IComponent from) => uiReference = ((UIViewReferenceComponent)from).uiReference;
}

public sealed class GameObjectReferenceComponent : BaseComponent, IClientSide, IPreloadViewsProvider
{
    public AssetReference Reference;

    public IEnumerable<AssetReference> Views => [Reference];

    public override void Clone(IComponent from) => Reference = ((GameObjectReferenceComponent)from).Reference;
}

public sealed class ViewReferenceGameObjectComponent : BaseComponent, IPreloadViewsProvider
{
    public AssetReference ViewReference;

    public IEnumerable<AssetReference> Views => [ViewReference];

    public override void Clone(IComponent from) =>
        ViewReference = ((ViewReferenceGameObjectComponent)from).ViewReference;
}

/// <summary>The view that each skin gives a container's entities.</summary>
public sealed class CustomizableViewReferenceComponent : BaseComponent, IClientSide, IBluePrintOnly
{
    /// <summary>
    /// Keyed by skin id. The blueprint clears and refills this same instance, skipping entries
    /// without a skin or reference.
    /// </summary>
    public readonly Dictionary<int, AssetReference> Views = [];
}

public sealed class CustomPreloadViewsComponent : BaseComponent, IClientSide, ITransferOnly
{
    public Dictionary<AssetReference, int> Views = [];
}
