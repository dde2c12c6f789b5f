namespace Components;

/// <summary>One action that a slot can show.</summary>
/// <param name="identifierContainer">The ability type that it answers to and uses.</param>
public readonly record struct ActionButtonIdentifierData(IdentifierContainer? identifierContainer, Sprite? icon)
{
    public Color borderColor { get; init; } = Color.White;
    public Color iconColor { get; init; } = Color.White;
    public Color inactiveIconColor { get; init; } = Color.White;

    /// <summary>It repeats while it is held.</summary>
    public bool isSpamming { get; init; }

    /// <summary>It takes its slot as soon as it is offered, and is usable only while its predicates hold.</summary>
    public bool isExclusive { get; init; }

    /// <summary>It applies only to things of the hero's faction.</summary>
    public bool isSameFaction { get; init; }
    public PredicateBluePrint[] characterPredicates { get; init; } = [];
    public PredicateBluePrint[] interactionOwnerPredicates { get; init; } = [];

    public bool IsEmpty => identifierContainer is null;
    public int Id => identifierContainer?.Id ?? 0;
}

/// <summary>One slot of context actions: its view, what it can show and what it showed last.</summary>
public sealed class ActionButtonData(ButtonIndex index, ActionButtonIdentifierData[] entries)
{
    public IContextActionButton? ActionButton { get; set; }
    public ButtonIndex buttonIndex => index;

    /// <summary>Of several that are offered, the last wins.</summary>
    public ActionButtonIdentifierData[] identifiersData => entries;
    public int SelectedIdentifierDataIndex { get; set; }

    public bool SelectedExists => SelectedIdentifierDataIndex < entries.Length;
    public ActionButtonIdentifierData GetSelectedIdentifierData => entries[SelectedIdentifierDataIndex];
}
