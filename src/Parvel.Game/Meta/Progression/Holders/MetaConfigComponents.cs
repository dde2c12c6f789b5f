/*
 * Holds three small settings components, unrelated to each other except that each copies its
 * fields from another instance of its own type through Clone. Callers read the fields directly,
 * and only the tutorial component derives something from its field.
 */
namespace Components;

/// <summary>Whether the tutorial counts as passed from the outset.</summary>
public sealed class ProgressionTutorialComponent : BaseComponent, IClientSide
{
    public bool IsTutorialPassed;

    /// <summary>
    /// Builds a new object from the flag on every read, so replacing or changing one result leaves
    /// the flag as it was.
    /// </summary>
    public ProgressionTutorialData ProgressionTutorialData => new(IsTutorialPassed);

    public override void Clone(IComponent from) =>
        IsTutorialPassed = ((ProgressionTutorialComponent)from).IsTutorialPassed;
}

/// <summary>The hero whose portrait a chest shows.</summary>
public sealed class ChestHeroPortraitIdentifierComponent : BaseComponent, IClientSide
{
    public IdentifierContainer? Identifier;

    /// <summary>
    /// Both components end up pointing at the same identifier object, or at null if the source has
    /// none.
    /// </summary>
    public override void Clone(IComponent from) => Identifier = ((ChestHeroPortraitIdentifierComponent)from).Identifier;
}

/// <summary>The terms and button looks of the dialog about collection decks.</summary>
public sealed class DialogCollectionDecksComponent : BaseComponent
{
    public string DescriptionLocalizeTerm = "";
    public string OkButtonLocalizeTerm = "";
    public string CancelButtonLocalizeTerm = "";
    public AnimatorController? OkButtonAnimator;
    public AnimatorController? CancelButtonAnimator;

    public override void Clone(IComponent from)
    {
        var source = (DialogCollectionDecksComponent)from;
        DescriptionLocalizeTerm = source.DescriptionLocalizeTerm;
        OkButtonLocalizeTerm = source.OkButtonLocalizeTerm;
        CancelButtonLocalizeTerm = source.CancelButtonLocalizeTerm;
        OkButtonAnimator = source.OkButtonAnimator;
        CancelButtonAnimator = source.CancelButtonAnimator;
    }
}
