namespace Systems;

/// <summary>The two ways to have a building pulled down: by its owner's own word, or by asking its owner.</summary>
public static class Demolition
{
    public static bool IsBuildingOwner(EntityRef character, EntityRef building) =>
        building.GetTeamSlotComponent() is { } owner && owner.Slot == character.GetTeamSlotComponent()?.Slot;

    /// <summary>
    /// Whether the character decides alone and confirms as an owner would: his own building, or one whose builder's seat
    /// a bot plays, since a bot answers no request.
    /// </summary>
    public static bool DecidesAlone(EntityRef character, EntityRef building) =>
        IsBuildingOwner(character, building) || BuilderOf(character, building).IsBot();

    private static EntityRef BuilderOf(EntityRef character, EntityRef building)
    {
        if (building.GetTeamSlotComponent() is not { } owner || building.World is not { } world)
            return default;

        foreach (var hero in world.Filter(QMasks.CharacterTagComponent))
        {
            if (
                hero.GetTeamSlotComponent()?.Slot == owner.Slot
                && FactionComponent.FactionOf(hero) == FactionComponent.FactionOf(character)
            )
                return hero;
        }

        return default;
    }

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
