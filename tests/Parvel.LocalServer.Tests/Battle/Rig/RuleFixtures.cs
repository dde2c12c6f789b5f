/*
 * Defines small containers that tests can name, and joins them with the game's own content in one
 * catalogue. Define registers the containers when the catalogue is built, and a rig gets them by
 * returning Combined as its Catalogue. A reward is made of data and a system that acts on it, so
 * several fixtures share the same data and differ in the system alone.
 */
using Parvel.Content;
using static Counters.CountersMap;

namespace Parvel.LocalServer.Tests;

/// <summary>Rewards and abilities that no hero of the game has yet, each showing one rule alone, beside the game's own content.</summary>
public sealed class RuleFixtures : ContentModule
{
    public const string Marks = "Fixture_MarksReward";
    public const string Strength = "Fixture_StrengthReward";
    public const string Legacy = "Fixture_LegacyReward";
    public const string Comeback = "Fixture_ComebackReward";
    public const string ForAllies = "Fixture_AlliesReward";
    public const string ForFoes = "Fixture_FoesReward";
    public const string SelfRewarding = "Fixture_SelfRewarding";
    public const string Refresh = "Fixture_RefreshAbility";
    public const string LastAct = "Fixture_LastActAbility";
    public const string Keg = "Fixture_Keg";
    public const string Holder = "Fixture_Purse";

    /// <summary>The percent by which <see cref="Strength"/> raises damage.</summary>
    public const float StrengthPercent = 20;

    /// <summary>The game's catalogue with these beside it, built once for every rig that asks.</summary>
    public static AssetCatalogue Combined => Whole.Value;

    /// <summary>
    /// Built on first use and then shared. The game's modules are found by reflection and sorted by
    /// name, which keeps their order the same from run to run, and each needs a public constructor
    /// without parameters. This module is added by hand at the end, as it lives outside the game's
    /// assembly.
    /// </summary>
    private static readonly Lazy<AssetCatalogue> Whole = new(() =>
        GameContent.Define([
            .. typeof(GameContent)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(ContentModule)) && !type.IsAbstract)
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(type => (ContentModule)Activator.CreateInstance(type)!),
            new RuleFixtures(),
        ])
    );

    /// <summary>
    /// A snapshot that names its container, to list among an entity's rewards. A reference would do for the game's
    /// own containers only, whose names are known by their ids.
    /// </summary>
    public static EntityResolver Named(Match match, string container) => match.Create(container).GetEntityResolver();

    protected override void Define()
    {
        // The one payment that the fixtures below pass on, so tests can measure them all by the
        // same amount of wood.
        var bounty = Reward(KillRewardsContent.Bounty);
        Reward(Marks)
            .With(
                new RewardComponentsHolderComponentBluePrint
                {
                    RewardComponentsBluePrints =
                    [
                        BluePrintClasses.CreateComponentBluePrint<DestroyOnDeathTagComponent>(),
                    ],
                }
            )
            .System<RewardTargetComponentsSystem>();
        Reward(Strength)
            .With(
                new ModifiersCollectionComponentBluePrint
                {
                    modifierBlueprints = [Boost.Percent(Damage, StrengthPercent)],
                }
            )
            .System<RewardModifierSystem>();
        // Holds the same list as the two side rewards below. Its system adds the bounty to the
        // receiver's own rewards, where theirs pay it out to the living heroes of a side.
        Reward(Legacy)
            .With(new RewardComponentBluePrint { RewardsContainers = [bounty] })
            .System<RewardTargetRewardsSystem>();
        // Keeps the bounty on the hero until he is resurrected, so granting it pays nothing at
        // first.
        Reward(Comeback)
            .With(new RewardsOnResurrectionComponentBluePrint { Rewards = [new(bounty)] })
            .System<RewardAddRewardsOnResurrectionSystem>();
        Reward(ForAllies)
            .With(new RewardComponentBluePrint { RewardsContainers = [bounty] })
            .System<RewardSelfFactionSystem>();
        Reward(ForFoes)
            .With(new RewardComponentBluePrint { RewardsContainers = [bounty] })
            .System<RewardOppositeFactionSystem>();
        // Begins with no rewards in its list. A test has to add them while the entity is prepared,
        // because the system grants them as it appears.
        Container(SelfRewarding).With<RewardComponent>().System<ExecuteSelfRewardSystem>();
        Container(Holder).With<RewardComponent>();

        // Takes the Peculiarity slot and has a cooldown of 30 itself, besides resetting the
        // cooldowns of abilities.
        Ability(Refresh)
            .With<AbilityTypeComponent>(type => type.Index = AbilityTypeIdentifierMap.Peculiarity)
            .Counter(Cooldown, 30)
            .System<ResetAbilitiesCooldownAbilitySystem>();
        // Has a slot but no system, so it does nothing by itself and a test can watch whether it
        // is executed.
        Ability(LastAct).With<AbilityTypeComponent>(type => type.Index = AbilityTypeIdentifierMap.SkillPrimary);
        // Starts at its full health of 100 and can be damaged. The last system executes the
        // abilities it holds when that health reaches zero, so it needs the holder and
        // AbilitiesSystem beside it.
        Container(Keg)
            .Counter(HealthMax, 100)
            .Counter(Health, 100)
            .With<DamageableTagComponent>()
            .With<AbilitiesHolderComponent>()
            .System<AbilitiesSystem>()
            .System<ExecuteAbilitiesWhenReachZeroHealthSystem>();
    }
}
