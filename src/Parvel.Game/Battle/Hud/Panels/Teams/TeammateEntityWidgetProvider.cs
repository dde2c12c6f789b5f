/*
 * Binds a seat to the view of its card for the provider's lifetime. The parts are looked up once,
 * and each UpdateData call reads the seat and its hero afresh and writes to the parts that exist.
 * The state group is the exception: it is required, and its state is also the card's memory of
 * whether the hero was last live, dead or missing.
 */
namespace Components;

/// <summary>Fills one card of a team panel from its seat. The card may lack any of the parts.</summary>
public sealed class TeammateEntityWidgetProvider(EntityRef slot, SceneObject view)
{
    public const int LIVE_STATE = 0;
    public const int DEATH_STATE = 1;
    public const int DISCONNECT_STATE = 2;

    private readonly StateGroup stateGroup = view.Require<StateGroup>();
    private readonly EntityWidgetName? widgetName = view.Get<EntityWidgetName>();
    private readonly EntityWidgetIcon? widgetIcon = view.Get<EntityWidgetIcon>();
    private readonly EntityWidgetHealth? widgetHealth = view.Get<EntityWidgetHealth>();
    private readonly EntityWidgetLevel? widgetLevel = view.Get<EntityWidgetLevel>();
    private readonly EntityWidgetResurrection? widgetResurrection = view.Get<EntityWidgetResurrection>();
    private readonly TeammateTooltip? tooltip = view.GetInChildren<TeammateTooltip>(includeInactive: true);

    public EntityRef slotTarget => slot;
    public SceneObject View => view;

    /// <summary>The card's part that a dead player taps to watch this teammate, where it has one.</summary>
    public SelectPlayerCard? Card { get; } = view.Get<SelectPlayerCard>();

    public int State => stateGroup.State;

    /// <summary>
    /// A seat that is not busy hides its card and leaves the rest untouched. For a busy one, the
    /// owner's id must lead to a living entity, otherwise the card shows as disconnected; a hero
    /// with a death tag still counts as found.
    /// </summary>
    public void UpdateData()
    {
        var isBusy = slot.GetSlotManagerTagComponent() is { IsBusy: true };
        view.SetActive(isBusy);
        if (!isBusy)
            return;

        widgetName?.SetName(slot.GetNicknameComponent()?.Name);
        widgetLevel?.ChangeValue((int)slot.GetAmount(CountersMap.BaseStep));
        if (slot.World.TryGetEntityByID(slot.GetOwnerComponent()?.OwnerId ?? default, out var hero) && hero.IsAlive())
            ShowHero(hero);
        else
            stateGroup.State = DISCONNECT_STATE;
    }

    /// <summary>
    /// Without a portrait for the class, the card keeps its present image.
    /// </summary>
    public void UpdateIcon(int classId, EntityRef character)
    {
        if (character.PortraitAs(classId) is { } portrait)
            widgetIcon?.SetImage(portrait);
    }

    private void ShowHero(EntityRef hero)
    {
        if (hero.ContainsMask(QMasks.DeathTagComponent))
        {
            // A card that lost its hero stays so while he comes back dead.
            if (stateGroup.State == LIVE_STATE)
                stateGroup.State = DEATH_STATE;
            // Written even if the card stays disconnected; an unknown time clears the old figure.
            widgetResurrection?.ResurrectionText = hero.SecondsToResurrection is { } seconds
                ? StaticNumberStringData.Of(seconds)
                : "";
        }
        else
            stateGroup.State = LIVE_STATE;

        if (hero.GetClassInfoComponent() is { } classes)
            UpdateIcon(classes.GetBaseClass().ClassId, hero);

        // Health is shown against the modified maximum, so a hero without a counter collection
        // leaves the bar as it was.
        if (hero.GetCounterCollectionComponent() is { } counters)
            widgetHealth?.UpdateHealthBarValue(
                hero.GetAmount(CountersMap.Health),
                counters.GetModifiedBaseValue(CountersMap.HealthMax),
                flickerIsNeeded: false,
                damageBarIsShown: false
            );

        tooltip?.Slot = slot;
    }
}
