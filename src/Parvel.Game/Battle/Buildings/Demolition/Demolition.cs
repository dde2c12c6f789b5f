namespace Systems;

/// <summary>The two ways to have a building pulled down: by its owner's own word, or by asking its owner.</summary>
public static class Demolition
{
    public static bool IsBuildingOwner(EntityRef character, EntityRef building) =>
        building.GetTeamSlotComponent() is { } owner && owner.Slot == character.GetTeamSlotComponent()?.Slot;

    public static void OpenDialog(EntityRef building) =>
        building.World?.Command(
            new ShowUICommand(UIIdentifierMap.BuildDestructionUIIdentifier, Owner: building.GUID, LinkedToOwner: true)
        );

    public static void CloseDialog(World world) =>
        world.Command(new HideUICommand(UIIdentifierMap.BuildDestructionUIIdentifier));

    public static void AskOwner(EntityRef building)
    {
        if (building.GetTeamSlotComponent() is not { } owner)
            return;

        building.World.Connections.SendCommandToServer(new RequestDeleteBuildingCommand(owner.Slot, building.GUID));
        if (LazyMainCharacter.Get().TryGetSystem(out EntityWidgetSystem widget))
            widget.Notify("ui_request_destroy_building_sent");
    }
}
