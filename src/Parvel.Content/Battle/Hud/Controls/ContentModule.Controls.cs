namespace Parvel.Content;

public abstract partial class ContentModule
{
    /// <summary>
    /// Shows an action on a context button whenever it is on offer. Of several for one button, the one that was
    /// declared last wins.
    /// </summary>
    protected void ActionButton(
        ButtonIndex slot,
        int abilityType,
        string icon,
        Func<ActionButtonIdentifierData, ActionButtonIdentifierData>? adjust = null
    ) =>
        Container(ContextActionsContent.Buttons)
            .Edit<ActionButtonHolderComponentBluePrint>(holder =>
            {
                var entry = new ActionButtonIdentifierData((AbilityTypeIdentifier)abilityType, Icons.Get(icon))
                {
                    borderColor = Theme.Gold,
                    inactiveIconColor = ContextActionsContent.InactiveIconColor,
                };
                holder.Actions.Add((slot, adjust?.Invoke(entry) ?? entry));
            });
}
