namespace Systems;

/// <summary>Marks the system that decides which characters are seen.</summary>
public interface IHideGlobalSystem : ISystem;

/// <summary>Turns the server's word on bushes, smoke, carts and death into what the local player sees of each character.</summary>
public sealed class HideGlobalSystem
    : BaseSystem,
        IHideGlobalSystem,
        IClientSide,
        IFixedUpdatable,
        IReactGlobalCommand<EquipUpdatedClientCommand>
{
    private ConcurrencyList<EntityRef> characters = null!;

    public override void InitSystem() =>
        characters = Owner.World.Filter(new FilterMask(QMasks.CharacterTagComponent, QMasks.VisualHideComponent));

    public void FixedUpdateLocal()
    {
        if (!LazyMainCharacter.TryGet(out var viewer))
            return;

        foreach (var character in characters)
        {
            if (character.TryGetQovaComponent(out VisualHideComponent visibility))
                ProcessCharacter(character, visibility, viewer);
        }
    }

    /// <summary>A new model starts out shown; the next step conceals it again if need be.</summary>
    public void CommandGlobalReact(EquipUpdatedClientCommand command)
    {
        if (command.Owner.ContainsMask<DeathTagComponent>())
            command.Owner.GetVisualHideComponent()?.Hide(force: true);
        else
            command.Owner.GetVisualHideComponent()?.Show(force: true);
    }

    private static void ProcessCharacter(EntityRef character, VisualHideComponent visibility, EntityRef viewer)
    {
        if (character.ContainsMask<DeathTagComponent>() || character.ContainsMask<OccupiedByBattleCartTagComponent>())
        {
            visibility.Hide();
            return;
        }

        switch (StateOf(character, viewer))
        {
            case VisualHideState.IsShown:
                visibility.Show();
                break;
            case VisualHideState.IsTransparent:
                visibility.ShowTransparent();
                break;
            default:
                visibility.Hide(posOffset: true);
                break;
        }
    }

    private static VisualHideState StateOf(EntityRef character, EntityRef viewer)
    {
        var isInSmoke = character.ContainsMask<InSmokeTagComponent>();
        if (!isInSmoke && !character.ContainsMask<InBushTagComponent>())
            return VisualHideState.IsShown;

        var isRevealed = character.ContainsMask<DeclassifiedTagComponent>();
        if (viewer.ContainsMask<ObserverTagComponent>())
            return isRevealed ? VisualHideState.IsShown : VisualHideState.IsTransparent;

        var isAlly = viewer.GetCounterCollectionComponent().CountersTheSameTo(character, CountersMap.Faction);
        if (isRevealed)
            return isAlly || isInSmoke ? VisualHideState.IsShown : VisualHideState.IsTransparent;
        if (character.ContainsMask<CharacterOccupiedTagComponent>())
            return isAlly ? VisualHideState.IsShown : VisualHideState.IsTransparent;
        return isAlly ? VisualHideState.IsTransparent : VisualHideState.IsHidden;
    }
}
