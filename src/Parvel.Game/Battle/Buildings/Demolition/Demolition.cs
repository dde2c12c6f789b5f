namespace Systems;

/// <summary>The two ways to have a building pulled down: by its owner's own word, or by asking its owner.</summary>
public static class Demolition
{
    public static bool IsBuildingOwner(EntityRef character, EntityRef building) =>
        building.GetTeamSlotComponent() is { } owner && owner.Slot == character.GetTeamSlotComponent()?.Slot;

    public static void OpenDialog(World world, Guid building) =>
        world.Command(
            new ShowUICommand(UIIdentifierMap.BuildDestructionUIIdentifier, Owner: building, LinkedToOwner: true)
        );

    public static void CloseDialog(World world) =>
        world.Command(new HideUICommand(UIIdentifierMap.BuildDestructionUIIdentifier));

    /// <summary>Asks the owner of the team slot to let the building go, and tells the hero that he has asked.</summary>
    public static void AskOwner(World world, int slot, Guid building)
    {
        world.Connections.SendCommandToServer(new RequestDeleteBuildingCommand(slot, building));
        if (LazyMainCharacter.TryGet(out var hero) && hero.TryGetSystem(out EntityWidgetSystem widget))
            widget.Notify("ui_request_destroy_building_sent");
    }
}
