/*
 * Answers the commands to add and remove icons, and judges sides against the main character. The
 * base class loads and stores each icon; this class tells it the entity's relation to the hero,
 * then announces the stored icon by MinimapIconAddedCommand, on which MinimapIconsUpdateSystem
 * places it.
 */
namespace Systems;

/// <summary>Gives entities their icons on a player's minimap, as friend or foe.</summary>
public sealed class MinimapIconsAddingSystem
    : MinimapIconsSystem,
        IReactCommand<TryAddMinimapIconCommand>,
        IReactCommand<TryRemoveMinimapIconCommand>
{
    protected override bool KnowsOwnSide => LazyMainCharacter.Exists;

    public void CommandReact(TryAddMinimapIconCommand command) =>
        AddMinimapObject(command.EntityRef, command.MinimapViewRef);

    public void CommandReact(TryRemoveMinimapIconCommand command) => TryRemoveEntityFromMinimap(command.EntityRef);

    protected override Relation RelationTo(EntityRef entity)
    {
        // The base class checks KnowsOwnSide before it asks, so the hero exists here.
        var hero = LazyMainCharacter.Get();
        if (entity.IsOnSideOf(hero))
            return Relation.Ally;
        if (!entity.IsSeenBySideOf(hero))
            return Relation.Unseen;
        return entity.SideOrNone is null ? Relation.Neutral : Relation.Enemy;
    }

    protected override void OnIconLoaded(EntityRef entity, MinimapIconData icon) =>
        Owner.Command(new MinimapIconAddedCommand(entity, icon));
}
