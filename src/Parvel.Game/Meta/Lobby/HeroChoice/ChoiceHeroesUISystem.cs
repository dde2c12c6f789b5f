/*
 * Runs the hero choice from the first roll to the picks sent to the server. Commands change one
 * shared component, which holds the current tier, the class looked at and the offer and pick of
 * the tiers; the Update methods then redraw slots, cards and hero details from it. Taking a hero
 * moves on to the next slot, while a new roll replaces offers and picks alike. InitSystem has to
 * run first, since it fetches the views and configuration that the reactions use.
 */
using System.Globalization;

namespace Systems;

/// <summary>The reactions of the hero choice, which its views raise.</summary>
public interface IChoiceHeroesUISystem
    : IReactGlobalCommand<ClickHeroesSlotCommand>,
        IReactGlobalCommand<ClickHeroCardCommand>,
        IReactGlobalCommand<TakeHeroCommand>,
        IReactGlobalCommand<CloseChoiceWindowCommand>,
        IReactGlobalCommand<AllRandomHeroesCommand>,
        IReactGlobalCommand<AllFirstLvlHeroesCommand>,
        IReactGlobalCommand<AllMaxLvlHeroesCommand>;

/// <summary>
/// Before a lobby's match the player takes a hero for each tier but the first, from an offer rolled for each tier.
/// Once every tier has one, the next button sends the picks to the server.
/// </summary>
public sealed class ChoiceHeroesUISystem : BaseSystem, INeedView, IClientSide, IChoiceHeroesUISystem
{
    public const int START_STATE = 0;
    public const int CHOICE_CYCLE_STATE = 1;
    public const int RANDOM_CYCLE_STATE = 2;
    /// <summary>
    /// Applied to a slot whose tier has a hero taken; the slot being looked at is told by its
    /// select object instead.
    /// </summary>
    public const int SELECTED_SLOT_STATE = 0;
    public const int UNSELECTED_SLOT_STATE = 1;

    private const int FirstChoiceTier = ClassTierIdentifierMap.ClassTier_0;
    /// <summary>
    /// How long the cards stay in the random state before a slot is shown again.
    /// </summary>
    private const int RandomCycleMs = 1000;

    private ChoiceHeroesComponent choiceHeroesComponent = null!;
    private CH_Main chMain = null!;
    private CH_CardsPanel cardsPanelUI = null!;
    private CH_HeroInfoPanel heroInfoPanelUI = null!;
    private CH_SlotPanel slotPanelUI = null!;
    private CH_Skill[] skillPanelsUI = [];
    /// <summary>
    /// Found and not required, so a view without puppets leaves this null.
    /// </summary>
    private PuppetSelector? puppets;
    private ClassesConfigComponent classConfig = null!;
    private ClassDescriptionsComponent classDescriptions = null!;
    private PlayerClassInfoComponent classInfo = null!;

    /// <summary>
    /// Read anew on each use, because closing the choice replaces the array of tiers.
    /// </summary>
    private ClassInfo[] ChoiceTiers =>
        [.. classInfo.ClassTiers.Where(tier => tier.tierID != ClassTierIdentifierMap.ClassTier_Default)];

    public override void InitSystem()
    {
        choiceHeroesComponent = Owner.GetChoiceHeroesComponent();
        chMain = Owner.RequireView<CH_Main>();
        cardsPanelUI = Owner.RequireView<CH_CardsPanel>();
        heroInfoPanelUI = Owner.RequireView<CH_HeroInfoPanel>();
        slotPanelUI = Owner.RequireView<CH_SlotPanel>();
        Owner.View.TryGetComponents(out skillPanelsUI);
        puppets = Owner.FindView<PuppetSelector>();
        var world = Owner.World;
        classConfig = world.GetSingleComponent<ClassesConfigComponent>();
        classDescriptions = world.GetSingleComponent<ClassDescriptionsComponent>();
        classInfo = world.GetSingleComponent<PlayerClassInfoComponent>();

        // Set before the roll, since the redraw inside Randomize compares the slots with the
        // current tier.
        choiceHeroesComponent.CurrentTierIdentifier = FirstChoiceTier;
        foreach (var (index, skill) in skillPanelsUI.Index())
            skill.SkillIndex = index + 1;
        Randomize(HeroesRandomType.All);
        cardsPanelUI.SetChoiceState(START_STATE);
    }

    public void CommandGlobalReact(ClickHeroesSlotCommand command) => ClickSlot(command.TierID, command.IsFirstState);

    public void CommandGlobalReact(ClickHeroCardCommand command)
    {
        // Changes only which hero is looked at; the tier's pick changes when the hero is taken.
        choiceHeroesComponent.currentClassIdentifier = command.ClassID;
        cardsPanelUI.SetChoiceState(CHOICE_CYCLE_STATE);
        UpdateTierSlots();
        UpdateHeroSelectors();
        UpdateSelectedHeroInfo();
    }

    public void CommandGlobalReact(TakeHeroCommand command)
    {
        if (choiceHeroesComponent.GetChoiceHeroData() is not { } current)
            return;

        // Looked up in the offer because the level rolled with the class has to go into the pick
        // too.
        var taken = current.RandomClassIds.FirstOrDefault(pair =>
            pair.ClassId == choiceHeroesComponent.currentClassIdentifier
        );
        current.info = current.info with { classID = taken.ClassId, level = taken.Level };
        UpdateTierSlots();
        UpdateHeroSelectors();
        UpdateSelectedHeroInfo();

        var slot = slotPanelUI.GetSlotById(choiceHeroesComponent.CurrentTierIdentifier);
        var next = slotPanelUI.GetNextSlotById(choiceHeroesComponent.CurrentTierIdentifier);
        cardsPanelUI.SetChoiceState(CHOICE_CYCLE_STATE);
        UpdateTierSlots();
        UpdateHeroSelectors();
        // At the last slot the next one is the slot itself, so the choice stays there. With slots
        // 2, 3 and 4, taking a hero at 3 leads to 4, and taking one at 4 leads nowhere.
        if (next is not null && next != slot)
            ClickSlot(next.ID, isFirstState: false);
    }

    public void CommandGlobalReact(CloseChoiceWindowCommand command)
    {
        ClassInfo[] picks = [.. choiceHeroesComponent.ChoiceHeroesData.Select(data => data.info)];
        Owner.World.Connections.SendCommandToServer(new SyncPlayerClassInfoCommand(picks));
        // The picks are also copied into the local tiers, without waiting for an answer. A tier
        // that matches no pick fails the test for a tier id other than 0 and stays as it was, as
        // the default tier does, which the roll is not given.
        classInfo.ClassTiers =
        [
            .. classInfo.ClassTiers.Select(tier =>
                picks.FirstOrDefault(pick => pick.tierID == tier.tierID) is { tierID: not 0 } pick
                    ? tier with
                    {
                        classID = pick.classID,
                        level = pick.level,
                    }
                    : tier
            ),
        ];
    }

    public void CommandGlobalReact(AllRandomHeroesCommand command) => RollAgain(HeroesRandomType.All);

    public void CommandGlobalReact(AllFirstLvlHeroesCommand command) => RollAgain(HeroesRandomType.MinLvl);

    public void CommandGlobalReact(AllMaxLvlHeroesCommand command) => RollAgain(HeroesRandomType.MaxLvl);

    /// <summary>A tier is looked at: the hero taken for it, or else its first offer, unless the slot starts empty.</summary>
    private void ClickSlot(int tierId, bool isFirstState)
    {
        // Set first, because the redraws below go by the current tier.
        choiceHeroesComponent.CurrentTierIdentifier = tierId;
        cardsPanelUI.SetChoiceState(CHOICE_CYCLE_STATE);
        if (isFirstState)
        {
            cardsPanelUI.SetChoiceState(START_STATE);
            // Class 0 means that no hero is looked at, so this path does not redraw the hero's
            // details.
            choiceHeroesComponent.currentClassIdentifier = 0;
        }
        else
        {
            var current = choiceHeroesComponent.GetChoiceHeroData();
            // With a pick of 7 the result is 7; without a pick, an offer of 5 and 9 gives 5; with
            // neither it is 0.
            choiceHeroesComponent.currentClassIdentifier = current switch
            {
                { info.classID: not 0 } => current.info.classID,
                { RandomClassIds: [var first, ..] } => first.ClassId,
                _ => 0,
            };
            UpdateSelectedHeroInfo();
        }

        cardsPanelUI.AnimationReplay();
        UpdateTierSlots();
        UpdateHeroSelectors();
    }

    private void Randomize(HeroesRandomType type)
    {
        CharacterClassData[] heroes = [.. classConfig.classesData.Values.Where(data => data.isHero)];
        // Picks are stored with the offers, so dropping the old data keeps a former pick from
        // outliving its offer.
        choiceHeroesComponent.ChoiceHeroesData = [];
        choiceHeroesComponent.RandomizeHeroes(heroes, ChoiceTiers, type);
        UpdateTierSlots();
        UpdateHeroSelectors();
    }

    private void RollAgain(HeroesRandomType type)
    {
        Randomize(type);
        // Not awaited: the command returns at once, and the first slot is shown after the delay.
        ProcessRandomTierSlots().Forget();
    }

    private async Task ProcessRandomTierSlots()
    {
        cardsPanelUI.SetChoiceState(RANDOM_CYCLE_STATE);
        ResetTierSlots();
        // UpdateTierSlots switches this group to selected but not back, so the marks of the
        // dropped picks are taken off here.
        foreach (var slot in slotPanelUI.HeroSlots)
            slot.stateGroup.ApplyStateToTarget(UNSELECTED_SLOT_STATE);

        await Owner.World.Timers.Wait(RandomCycleMs);
        // The owner may be gone after the wait, and an empty roll has no first tier to show.
        if (Owner.IsAlive() && choiceHeroesComponent.ChoiceHeroesData is [var first, ..])
            ClickSlot(first.info.tierID, isFirstState: true);
    }

    /// <summary>
    /// Puts the slots at rest with none marked as current, for the time of the random state.
    /// </summary>
    private void ResetTierSlots()
    {
        foreach (var slot in slotPanelUI.HeroSlots)
        {
            slot.SetAnimationState(UNSELECTED_SLOT_STATE);
            slot.select.SetActive(false);
        }
    }

    private void UpdateTierSlots()
    {
        // Data of the current tier alone, so one pass gives an icon to that slot at most; the
        // other slots keep the icons that earlier passes gave them.
        var current = choiceHeroesComponent.GetChoiceHeroData();
        foreach (var tier in ChoiceTiers)
        {
            if (slotPanelUI.GetSlotById(tier.tierID) is not { } slot)
                continue;

            var isCurrent = tier.tierID == choiceHeroesComponent.CurrentTierIdentifier;
            if (isCurrent && current is { info.classID: not 0 })
            {
                slot.stateGroup.ApplyStateToTarget(SELECTED_SLOT_STATE);
                slot.icon.Sprite = IconOf(current.info.classID);
            }
            slot.select.SetActive(isCurrent);
            slot.SetAnimationState(isCurrent ? 0 : 1);
        }

        // A single tier without a hero keeps the button off: with picks of 7, 5 and 0 it stays
        // disabled.
        chMain.ActivateNextButton(choiceHeroesComponent.ChoiceHeroesData.All(data => data.info.classID != 0));
    }

    private void UpdateHeroSelectors()
    {
        // The cards deal the tier's offer in its shuffled order, so that the hero looked at first is the first card.
        var cards = cardsPanelUI.HeroesSlotData;
        var offer = choiceHeroesComponent.GetChoiceHeroData()?.RandomClassIds ?? [];
        foreach (var (index, card) in cards.Index())
        {
            // An offer shorter than the row of cards leaves the rest out of sight.
            card.SceneObject.SetActive(index < offer.Length);
            // With five cards and an offer of three, cards 0 to 2 are filled, while 3 and 4 are
            // hidden and keep their old contents.
            if (index >= offer.Length)
                continue;

            var classId = offer[index].ClassId;
            card.ID = classId;
            card.icon.Sprite = IconOf(classId);
            card.select.SetActive(classId == choiceHeroesComponent.currentClassIdentifier);
        }
        cardsPanelUI.SetStarByTierId(choiceHeroesComponent.CurrentTierIdentifier);
    }

    /// <summary>A class without figures or skills at the offered level shows its name and story alone.</summary>
    private void UpdateSelectedHeroInfo()
    {
        var classId = choiceHeroesComponent.currentClassIdentifier;
        // Leaves before the panel is touched, so a class without a description changes nothing on
        // it.
        if (classDescriptions.Find(classId) is not { } description)
            return;

        // The level rolled with this class, or 0 when the current offer lacks it; it selects the
        // equipment below.
        var level =
            choiceHeroesComponent
                .GetChoiceHeroData()
                ?.RandomClassIds.FirstOrDefault(pair => pair.ClassId == classId)
                .Level
            ?? 0;
        puppets?.SelectById(classId, choiceHeroesComponent.CurrentTierIdentifier);
        heroInfoPanelUI.nameText.Term = description.Name;
        heroInfoPanelUI.description.Term = description.Description;

        // The nested groups are flattened, so the first equipment of the offered level is taken
        // whichever group holds it. Without a match the default has neither stats nor abilities,
        // and the code below turns both into empty lists.
        var equipment = classConfig.classesData.TryGetValue(classId, out var data)
            ? data.equipData.SelectMany(tier => tier).FirstOrDefault(equip => equip.level == level)
            : default;
        var stats = equipment.stats ?? [];
        foreach (var (index, line) in heroInfoPanelUI.statsVisualData.Index())
        {
            // Icons and figures come from two lists that may differ in length. With four icons and
            // three stats, the fourth line gets its icon and an empty text.
            if (index < description.statsDescriptionData.Length)
                line.image.Sprite = description.statsDescriptionData[index].Icon;
            // Invariant formatting keeps the decimal point the same whatever culture the client
            // runs under.
            line.text.Text = index < stats.Count ? stats[index].value.ToString(CultureInfo.InvariantCulture) : "";
        }

        // A line that the level has no skill for would still tell the skill of the hero looked at before.
        foreach (var line in heroInfoPanelUI.SkillDescriprion)
            line.SceneObject.SetActive(false);
        foreach (var ability in equipment.abilities ?? [])
        {
            // The shared templates leave out the client's own parts, the words among them: the container has them.
            var model = Assets
                .Get<EntityContainer>(ability.GetContainerName(throwIfNotFound: true))
                .GetEntityModel(Owner.World);
            // The model is made only to be read, so it is destroyed even when describing it
            // throws; otherwise it would be left behind.
            try
            {
                DescribeSkill(description, model);
            }
            finally
            {
                model.QovaDestroy();
            }
        }
    }

    /// <summary>A skill of the offered level in its own words; the basic attack is left out.</summary>
    private void DescribeSkill(ClassDescriptionData description, EntityRef ability)
    {
        // An ability without a type component counts as type 0 and is matched to a line like the
        // others.
        var type = ability.GetAbilityTypeComponent()?.Index ?? 0;
        if (type == AbilityTypeIdentifierMap.AttackWhite)
            return;

        // A type that the panel has no line for is passed over.
        if (Array.Find(heroInfoPanelUI.SkillDescriprion, each => each.Identifier.Id == type) is not { } line)
            return;

        // Only the icon is taken from the class's description; the name and the words come from
        // the ability's own components, formatted with that ability.
        var skill = Array.Find(description.skillDescriptionData, each => each.identifier.Id == type);
        // The caller has hidden the lines beforehand, so those that stay visible are the ones an
        // ability reached.
        line.SceneObject.SetActive(true);
        line.UpdateInfo(
            skill.descriptionData.Icon,
            ability.GetNameComponent()?.Name.ToString(ability) ?? "",
            ability.GetDescriptionComponent()?.Description.ToString(ability)
        );
    }

    /// <summary>
    /// Null when the class has no description.
    /// </summary>
    private Sprite? IconOf(int classId) => classDescriptions.Find(classId)?.defaultSkinDescription.descriptionData.Icon;
}
