/*
 * InitSystem pairs each screen with a trigger zone through Watch, first the main pair and then
 * those in the list. Entering a zone only notes the screen in neededUI; UpdateLocal counts the
 * delay and sends the show command. Leaving drops the note and hides the zone's screen.
 */
namespace Systems;

/// <summary>
/// Closes a building's screens when the hero leaves their trigger zones. A screen that is given conditions also opens by
/// itself, once a hero who meets them has entered and waited.
/// </summary>
public sealed class ShowBuildingUISystem : BaseSystem, IClientSide, IUpdatable
{
    private float showUIDelay;
    private float time;
    private int? neededUI;

    public override void InitSystem()
    {
        // Milliseconds become seconds to match Time.Delta: 1500 gives 1.5. Without the component
        // the delay is 0, and the screen opens on the next update.
        showUIDelay = (float)TimeSpan.FromMilliseconds(Owner.GetStayStillComponent()?.StayStillMs ?? 0).TotalSeconds;
        if (
            Owner.GetUITypeComponent()?.Identifier is { } main
            && Owner.GetMainTriggerIdentifierComponent()?.Identifier is { } zone
        )
            Watch(main.Id, zone.Id, Owner.GetShowBuildingUIPredicateComponent()?.ShowBuildingUIPredicates);

        foreach (var pair in Owner.GetUITypeTriggersComponent()?.PairsList ?? [])
        {
            var conditions = new PredicatesComponent();
            pair.ShowUIPredicates.FillPredicates(conditions, owner: null);
            Watch(pair.UIIdentifier.Id, pair.TriggerIdentifier.Id, conditions);
        }
    }

    public void UpdateLocal()
    {
        // The time grows only while a screen is waiting, since the first test ends the condition
        // otherwise. With a delay of 1.5 and updates of 0.5, the third one reaches 1.5 and opens
        // the screen.
        if (neededUI is not { } screen || (time += Time.Delta) < showUIDelay)
            return;

        (neededUI, time) = (null, 0);
        Owner.World.Command(new ShowUICommand(screen, Owner: Owner.GUID));
    }

    /// <summary>
    /// The hero's front collider is left out, so that it does not count as the hero entering or
    /// leaving.
    /// </summary>
    private static bool IsHeroBody(Collider collider, out EntityRef hero) =>
        collider.TryGetActor(out hero)
        && hero.ContainsMask<MainCharacterTagComponent>()
        && collider.Get<CharacterFrontCollider>() is null;

    private void Watch(int screen, int zone, PredicatesComponent? conditions)
    {
        var zones = Owner.GetColliderTriggerComponent();
        zones.OnExitSubscribe(zone, collider => OnExit(screen, collider));
        // With null or empty conditions only the exit is watched, so such a screen is closed from
        // here but not opened.
        if (conditions is { Predicates.Count: > 0 })
            zones.OnEnterSubscribe(zone, collider => OnEnter(screen, conditions, collider));
    }

    private void OnEnter(int screen, PredicatesComponent conditions, Collider collider)
    {
        // Conditions are tested on entry, not again when the delay ends. If a screen is already
        // waiting, it keeps its turn.
        if (IsHeroBody(collider, out var hero) && conditions.IsReady(hero, Owner))
            neededUI ??= screen;
    }

    private void OnExit(int screen, Collider collider)
    {
        if (!IsHeroBody(collider, out _))
            return;

        (neededUI, time) = (null, 0);
        Owner.World.Command(new HideUICommand(screen));
    }
}
