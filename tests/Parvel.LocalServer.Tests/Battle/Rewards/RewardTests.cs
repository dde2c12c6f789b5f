/*
 * Checks who is paid by a reward, and when: at once, on a comeback, across a side, on appearing or
 * on being picked up. Grant wraps a named reward in a fresh holder entity and hands it to
 * RewardRule, and most outcomes are read as wood on a seat's manager. The named rewards come from
 * RuleFixtures, so the match is started with its combined catalogue.
 */
using Parvel.Content;
using static Counters.CountersMap;
using static Parvel.LocalServer.Tests.RuleFixtures;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.LocalServer.Tests;

public sealed class RewardTests : MatchRig
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each has its own match, with the first client
    /// in faction 0 and the second in faction 1.
    /// </summary>
    public RewardTests() => Start(players: 2);

    protected override AssetCatalogue Catalogue => Combined;

    private Seat Earner => SeatAt(0, 0);

    private EntityRef Hero => Earner.Hero;

    private RewardRule Rewards => Match.Rule<RewardRule>();

    private static float WoodOf(Seat seat) => seat.Manager.GetAmount(Wood);

    [Fact]
    public void A_reward_gives_its_receiver_components_modifiers_and_rewards_of_its_own()
    {
        // Damage and the number of rewards held are noted before the grants, since the hero may
        // already hold some and the checks look for the change.
        var damage = Hero.GetModifiedValue(Damage, 100);
        var held = Hero.GetRewardComponent()?.RewardsResolvers.Count ?? 0;

        foreach (var reward in (string[])[Marks, Strength, Legacy])
            Grant(reward, Hero);
        Tick();

        Assert.True(Hero.ContainsMask<DestroyOnDeathTagComponent>());
        // With 20 percent the factor is 1.2, compared to three decimal places.
        Assert.Equal(damage * (1 + StrengthPercent / 100), Hero.GetModifiedValue(Damage, 100), 3);
        var passedOn = Hero.GetRewardComponent().RewardsResolvers;
        Assert.Equal(held + 1, passedOn.Count);
        Assert.Equal(KillRewardsContent.Bounty, passedOn[^1].GetContainerName());
        // The bounty has been added to the hero's own rewards and not paid out, so his wood is
        // still 0.
        Assert.Equal(0, WoodOf(Earner));
    }

    [Fact]
    public void A_reward_kept_for_a_comeback_pays_when_the_hero_is_back_and_only_that_once()
    {
        Grant(Comeback, Hero);
        Assert.Equal(0, WoodOf(Earner));

        // Dies and comes back twice. The first return pays the bounty and removes the component,
        // so the second adds nothing and the total stays at one bounty.
        for (var death = 0; death < 2; death++)
        {
            Match.Rule<DamageRule>().Kill(Hero);
            Tick();
            Match.Rule<DeathRule>().Resurrect(Earner);
            Tick();
        }

        Assert.Equal(GoodsNumbers.Bounty, WoodOf(Earner));
        Assert.False(Hero.ContainsMask<RewardsOnResurrectionComponent>());
    }

    [Theory]
    [InlineData(ForAllies, 0)]
    [InlineData(ForFoes, 1)]
    public void A_side_reward_pays_every_living_hero_of_that_side(string reward, int side)
    {
        var fallen = SeatAt(side, 1);
        // Killed before the grant, to show that a dead hero of the favoured side is passed over.
        Match.Rule<DamageRule>().Kill(fallen.Hero);
        Tick();

        Grant(reward, Hero);

        foreach (var seat in Match.Seats)
        {
            var paid = seat.Faction == side && seat != fallen && seat.Hero.IsAlive();
            Assert.Equal(paid ? GoodsNumbers.Bounty : 0, WoodOf(seat));
        }
    }

    [Fact]
    public void An_entity_that_rewards_itself_does_so_as_it_appears()
    {
        // The reward is put in while the entity is being prepared, so it is there when the entity
        // appears. No tick is run before the check.
        var entity = Match.Spawn(
            SelfRewarding,
            new Spot(0, 0),
            prepare: entity => entity.GetRewardComponent().RewardsResolvers.Add(Named(Match, Marks))
        );

        Assert.True(entity.ContainsMask<DestroyOnDeathTagComponent>());
    }

    [Fact]
    public void Goods_that_reward_their_finder_pay_the_hero_who_picks_them_up()
    {
        var log = Match.Rule<GoodsRule>().Scatter(LogGoods, new Vector3(-18, 0, 0));
        // A scattered log has no reward by itself here, so the test adds both the system that
        // reacts to the pick-up and the bounty that it pays.
        log.AddQovaSystem(new PickupRewardSystem());
        log.GetOrAddComponent<RewardComponent>()
            .RewardsResolvers.Add(Assets.Get<EntityContainer>(KillRewardsContent.Bounty).CreateReference());
        Match.Teleport(Hero, log.Spot);

        Clients[0].Send(new AbilityTargetedNetworkCommand(Hero.GUID, PickUpGoodsFromGround, log.GUID));
        Tick();

        Assert.Equal(1, Hero.GetStoredGoodsStackComponent().Count);
        Assert.Equal(GoodsNumbers.Bounty, WoodOf(Earner));
    }

    /// <summary>
    /// The holder starts with an empty list, so the named reward is the one thing granted. The same
    /// hero is passed for both of the last arguments.
    /// </summary>
    private void Grant(string reward, EntityRef earner)
    {
        var holder = Match.Create(Holder);
        holder.GetRewardComponent().RewardsResolvers.Add(Named(Match, reward));
        Rewards.Grant(holder, earner, earner);
    }
}
