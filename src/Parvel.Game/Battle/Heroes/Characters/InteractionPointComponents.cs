/*
 * Holds interaction data kept on the character itself. The list of identifiers is the source, and
 * the list of numeric ids is derived from it by Init, which BeforeSync repeats so that edits to
 * the source are taken in before serialization.
 */
namespace Components;

/// <summary>The interactions that a character offers wherever it stands.</summary>
public sealed class DefaultInteractionPointHolderComponent
    : BaseComponent,
        IClientSide,
        IInitable,
        IBeforeSerializationComponent
{
    public List<AbilityTypeIdentifier> DefaultAbilityTypeIdentifiers = [];
    public List<int> defaultIntercationPoints = [];

    /// <summary>
    /// The clone shares the same list object, so a later edit through either shows in both. The
    /// numeric ids are not copied; Init builds them.
    /// </summary>
    public override void Clone(IComponent from) =>
        DefaultAbilityTypeIdentifiers = ((DefaultInteractionPointHolderComponent)from).DefaultAbilityTypeIdentifiers;

    public void Init() =>
        defaultIntercationPoints = DefaultAbilityTypeIdentifiers.ConvertAll(identifier => identifier.Id);

    public void BeforeSync() => Init();
}

/// <summary>Where the character last interacted with something.</summary>
public sealed class LastInteractionsPointComponent : BaseComponent, IClientSide
{
    public Vector3 LastInteractionPoint;
}
