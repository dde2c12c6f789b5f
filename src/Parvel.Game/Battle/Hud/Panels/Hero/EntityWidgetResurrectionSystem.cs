/*
 * Picks the live or death state from the hero's death tag on each update and, in the death state,
 * writes the seconds left to the countdown label. Without a state group or a local hero, nothing
 * changes.
 */
namespace Systems;

/// <summary>Turns the hero's panel into a countdown while the hero is dead.</summary>
public sealed class EntityWidgetResurrectionSystem : BaseSystem, IClientSide, IUpdatable
{
    private const int LIVE_STATE = 0;
    private const int DEATH_STATE = 1;

    private EntityWidgetResurrection? widgetResurrection;
    private StateGroup? stateGroup;

    public override void InitSystem()
    {
        widgetResurrection = Owner.FindView<EntityWidgetResurrection>();
        stateGroup = widgetResurrection?.Get<StateGroup>();
    }

    public void UpdateLocal()
    {
        if (stateGroup is null || !LazyMainCharacter.TryGet(out var hero))
            return;

        var state = hero.ContainsMask(QMasks.DeathTagComponent) ? DEATH_STATE : LIVE_STATE;
        if (stateGroup.State != state)
            stateGroup.State = state;

        // While the seconds are still null, the label keeps its last text.
        if (state == DEATH_STATE && hero.SecondsToResurrection is { } seconds)
            widgetResurrection?.ResurrectionText = StaticNumberStringData.Of(seconds);
    }
}
