namespace Commands;

/// <summary>Draws the eye to the action button of an ability, or stops doing so.</summary>
public record struct HighlightButtonCommand(int ButtonWithAbilityId, bool Enable) : IGlobalCommand;

/// <summary>Hides or shows an action button, or only its first child.</summary>
public record struct ActionButtonHideCommand(ButtonIndex ButtonIndex, bool Hide, bool AsInnerViewObject)
    : IGlobalCommand;
