namespace Systems;

/// <summary>Opens the class choice, to buy a class.</summary>
public sealed class ActionEquipFromBarracksAbilitySystem : BaseAbilitySystem, IClientSide
{
    private bool uiIsLoading;

    public override void Execute(EntityRef owner, EntityRef target, bool enable)
    {
        if (uiIsLoading)
            return;

        uiIsLoading = true;
        // A load that is cut short clears the flag too: else the barracks would never open its choice again.
        Owner.World.Command(
            new ShowUICommand(UIIdentifierMap.SelectClassUIIdentifier, OnLoaded, () => uiIsLoading = false)
        );
    }

    private void OnLoaded(EntityRef screen)
    {
        uiIsLoading = false;
        screen.Command(new BuyOnSelectUICommand());
    }
}
