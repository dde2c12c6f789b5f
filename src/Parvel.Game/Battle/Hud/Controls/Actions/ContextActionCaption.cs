namespace Components;

/// <summary>Names a slot's action, by the term <c>action_</c> and the ability type's name.</summary>
public sealed class ContextActionCaption : GetComponentBase<Label>
{
    public required ContextActionButton Slot;

    private int shown;

    protected override void OnLateUpdate()
    {
        if (Slot.AbilityId == shown)
            return;

        shown = Slot.AbilityId;
        var term = $"action_{((AbilityTypeIdentifier)shown).Name}";
        Get().Term = Localization.Has(term) ? term : "";
    }
}
