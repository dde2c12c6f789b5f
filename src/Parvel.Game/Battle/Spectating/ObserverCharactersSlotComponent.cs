/*
 * Draws the observer's cards from the seats in Slots and the characters passed to UpdateData. Init
 * has to run first, since it finds the view and builds the card lists; until then CardOf finds
 * nothing and seats are passed over. UpdateData matches each busy seat to a character by faction
 * and seat number, shows it as alive, dead or disconnected, and then sums each side's resources
 * from its cards. Slots is set from outside, and while it is null UpdateData does nothing.
 */
using System.Globalization;

namespace Components;

/// <summary>
/// The observer's player cards, one column for each side and one card for each seat, refreshed every frame from the seats
/// and their characters.
/// </summary>
public sealed class ObserverCharactersSlotComponent : BaseComponent, IClientSide, IInitable, INeedView
{
    /// <summary>
    /// SetState writes these numbers straight into the card's StateGroup, so they have to agree
    /// with the states set up there.
    /// </summary>
    public const int STATE_ALIVE = 0;
    public const int STATE_DEAD = 1;
    public const int STATE_DISCONNECT = 2;

    /// <summary>
    /// The order must match the widgets array in UpdateSkills, where one index picks both the
    /// ability and its widget.
    /// </summary>
    private static readonly int[] SkillTypes =
    [
        AbilityTypeIdentifierMap.SkillPrimary,
        AbilityTypeIdentifierMap.SkillSecondary,
        AbilityTypeIdentifierMap.SkillUltimate,
    ];

    /// <summary>The seat entities.</summary>
    public ConcurrencyList<EntityRef>? Slots;

    /// <summary>By faction, each side's cards in seat order.</summary>
    public List<ObserverPlayerCard[]> charactersUIData = [];

    private ObserverUIMonoComponent? observerUIMonoComponent;
    private ClassDescriptionsComponent? classDescriptions;
    private TimeComponent? timeComponent;

    /// <summary>
    /// ObserverSetupSystem reads this to run Init itself when a spectate command comes before the
    /// cards are ready.
    /// </summary>
    public bool IsInitialized { get; private set; }

    public void Init()
    {
        classDescriptions = Owner.World.GetSingleComponent<ClassDescriptionsComponent>();
        observerUIMonoComponent = Owner.FindView<ObserverUIMonoComponent>();
        charactersUIData = [];
        // A side's position in SidesData becomes its faction number in CardOf, so reordering the
        // sides would swap the teams' cards. Without a view the loop has nothing to walk, yet the
        // component still counts as initialized.
        foreach (var side in observerUIMonoComponent?.SidesData.Take(2) ?? [])
        {
            foreach (var card in side.charactersInfo)
                card.SetUp();
            charactersUIData.Add([.. side.charactersInfo]);
        }

        timeComponent = Owner.World.GetSingleComponent<TimeComponent>();
        IsInitialized = true;
    }

    /// <summary>The seat entity of a faction's seat, or an empty reference.</summary>
    public EntityRef GetSlotByID(int faction, int slotId)
    {
        if (Slots is null)
            return default;

        foreach (var slot in Slots)
        {
            if (FactionComponent.FactionOf(slot) == faction && slot.GetSlotManagerTagComponent()?.SlotId == slotId)
                return slot;
        }

        return default;
    }

    /// <summary>The card of a faction's seat, if the screen has one.</summary>
    public ObserverPlayerCard? CardOf(int faction, int slotId) =>
        charactersUIData.ElementAtOrDefault(faction)?.ElementAtOrDefault(slotId);

    public void UpdateData(ConcurrencyList<EntityRef> characters)
    {
        if (Slots is null)
            return;

        // Seats come before totals, because the totals are summed from the figures that the cards
        // store here.
        foreach (var slot in Slots)
            UpdateSlot(slot, characters);

        for (var faction = 0; faction < charactersUIData.Count; faction++)
            UpdateSideTotals(faction);
    }

    private void UpdateSlot(EntityRef slot, ConcurrencyList<EntityRef> characters)
    {
        var faction = FactionComponent.FactionOf(slot);
        // CardOf gives null for a faction or seat outside the lists, such as faction 2 when two
        // sides are loaded, and that seat is skipped.
        if (slot.GetSlotManagerTagComponent() is not { } seat || CardOf(faction, seat.SlotId) is not { } card)
            return;

        // Runs before the busy check, so a vacant seat's figures still reach its side's total
        // while its card is hidden. The casts cut fractions off: 7.9 becomes 7.
        card.ObserverPlayerCardResources?.UpdateResources(
            (int)slot.GetAmount(CountersMap.Wood),
            (int)slot.GetAmount(CountersMap.Stone),
            (int)slot.GetAmount(CountersMap.Kills)
        );
        if (card.SceneObject.ActiveSelf != seat.IsBusy)
            card.SceneObject.SetActive(seat.IsBusy);
        if (!seat.IsBusy)
            return;

        var character = FindCharacter(characters, faction, seat.SlotId);
        // IsAlive speaks of the entity, not of the hero's health: a fallen hero passes here and is
        // marked dead in ShowCharacter by its death tag.
        if (character.IsAlive())
            ShowCharacter(card, character);
        else
            ShowDisconnected(card, slot);
    }

    private static EntityRef FindCharacter(ConcurrencyList<EntityRef> characters, int faction, int slotId)
    {
        foreach (var character in characters)
        {
            if (FactionComponent.FactionOf(character) == faction && character.GetTeamSlotComponent()?.Slot == slotId)
                return character;
        }

        return default;
    }

    private static void ShowDisconnected(ObserverPlayerCard card, EntityRef slot)
    {
        SetState(card, STATE_DISCONNECT);
        if (card.SpectateButton is { } button)
        {
            button.Clicked.Clear();
            // A disabled button is also the sign by which ShowCharacter knows that it must wire
            // the click again.
            button.Interactable = false;
        }

        // There is no character to ask, so the name comes from the seat.
        card.NameUI?.SetName(slot.GetNicknameComponent()?.Name);
    }

    private void ShowCharacter(ObserverPlayerCard card, EntityRef character)
    {
        card.NameUI?.SetName(character.GetNicknameComponent()?.Name);
        if (card.SpectateButton is { Interactable: false } button)
        {
            // Wired once each time the character appears, so that a death and a return keep the same listener.
            button.Clicked.Clear();
            // The listener captures this character. ObserverSetupSystem receives the command and
            // moves the camera and the selection to it.
            button.Clicked.Add(() => character.World.Command(new SetSpectateCommand(character)));
            button.Interactable = true;
        }

        if (character.GetCounterCollectionComponent() is { } counters)
            card.HealthUI?.UpdateHealthBarValue(
                character.GetAmount(CountersMap.Health),
                counters.GetModifiedBaseValue(CountersMap.HealthMax),
                flickerIsNeeded: false,
                damageBarIsShown: false
            );

        UpdateSkills(card, character);
        UpdateIconAndLevel(card, character);

        var isDead = character.ContainsMask<DeathTagComponent>();
        // The timer text is written only for a dead character with a resurrection cost; otherwise
        // the label keeps its last text.
        if (
            isDead
            && character.GetResurrectionCostComponent() is { } cost
            && timeComponent is not null
            && card.DeathTimer is { } timer
        )
            timer.Text = cost.RemainingDurationRounded(timeComponent.ReceivedTime)
                .ToString(CultureInfo.InvariantCulture);

        SetState(card, isDead ? STATE_DEAD : STATE_ALIVE);
    }

    private void UpdateSkills(ObserverPlayerCard card, EntityRef character)
    {
        if (card.SkillsUI is not { } skills || character.GetClassInfoComponent() is not { } classes)
            return;

        var classId = classes.GetBaseClass().ClassId;
        var isDefault = ClassAndTierInfo.IsDefaultClass_(classId);
        // A character still in a default class has its skill panel hidden, and the widgets behind
        // it are not refreshed.
        skills.skillsPanel.SetActive(!isDefault);
        if (isDefault)
            return;

        var description = classDescriptions?.Find(classId);
        SkillWidgetData[] widgets = [skills.firstSkill, skills.secondSkill, skills.ultimateSkill];
        for (var i = 0; i < SkillTypes.Length; i++)
        {
            // A skill that the character lacks leaves its widget as it was.
            if (character.GetAbilitiesHolderComponent()?.TryGetAbility(SkillTypes[i], out var ability) is true)
                UpdateSkill(widgets[i], ability, SkillTypes[i], classId, description);
        }
    }

    private static void UpdateSkill(
        SkillWidgetData widget,
        EntityRef ability,
        int skillType,
        int classId,
        ClassDescriptionData? description
    )
    {
        widget.Tooltip.ClassID = classId;
        var onCooldown = ability.ContainsMask<OnCoolDownTagComponent>();
        // Compared first, since this runs every frame and the state should be assigned only when
        // it changes.
        if (widget.StateGroup.State != (onCooldown ? 1 : 0))
            widget.StateGroup.State = onCooldown ? 1 : 0;
        // Halves go to the even neighbour: 2.5 seconds left shows 2, 3.5 shows 4, and 0.4 shows 0.
        if (onCooldown)
            widget.TimerText.Text = string.Format(
                CultureInfo.InvariantCulture,
                "{0}",
                (int)Math.Round(ability.GetAmount(CountersMap.Cooldown), MidpointRounding.ToEven)
            );

        var icon = description?.TryGetSkillDataByID(skillType, out var skill) is true
            ? skill.descriptionData.Icon
            : null;
        // With no description or no icon for the skill, the present sprite stays.
        if (icon is not null && widget.SkillImage.Sprite != icon)
            widget.SkillImage.Sprite = icon;
    }

    private static void UpdateIconAndLevel(ObserverPlayerCard card, EntityRef character)
    {
        // The pattern rejects both a null and an empty stack, so stack[0] below exists.
        if (character.GetClassInfoComponent()?.ClassInfoStack is not [_, ..] stack)
            return;

        var shown = stack[0];
        // Searches from the end for the last class that is not an override. In a stack of A, B and
        // an override C, B is shown; if all are overrides, the first entry stays.
        for (var i = stack.Count - 1; i >= 0; i--)
        {
            if (!stack[i].IsOverrideClass)
            {
                shown = stack[i];
                break;
            }
        }

        if (shown.IsDefault)
            return;

        if (character.PortraitAs(shown.ClassId) is { } portrait)
            card.IconUI?.SetImage(portrait);

        // With Step at zero or below the portrait is already updated, but the level is left
        // untouched.
        if (character.GetAmount(CountersMap.Step) <= 0)
            return;

        var level = (int)character.GetAmount(CountersMap.BaseStep);
        // The animator takes precedence, and the plain tier display is used only on a card without
        // one.
        if (card.Animator is { } animator)
            animator.SetLevel(level);
        else if (card.TierUI is { } tier)
        {
            tier.SetActive(true);
            tier.ChangeValue(level);
        }
    }

    private void UpdateSideTotals(int faction)
    {
        if (observerUIMonoComponent?.SidesData.ElementAtOrDefault(faction)?.allResources is not { } totals)
            return;

        var (wood, stone, kills) = (0, 0, 0);
        foreach (var card in charactersUIData[faction])
        {
            // The pattern fails on null, so a card without a resources display adds nothing.
            if (card.ObserverPlayerCardResources?.GetResources() is var (w, s, k))
                (wood, stone, kills) = (wood + w, stone + s, kills + k);
        }

        totals.UpdateResources(wood, stone, kills);
    }

    private static void SetState(ObserverPlayerCard card, int state)
    {
        // Writes only on a change, and a card without a StateGroup is passed over.
        if (card.Get<StateGroup>() is { } group && group.State != state)
            group.State = state;
    }
}
