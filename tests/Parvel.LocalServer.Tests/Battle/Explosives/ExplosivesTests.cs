/*
 * Checks how mines, big bombs and kegs are laid and how they burst, in a running match. Carry
 * stacks goods on a hero standing at Field, LayDown makes him attack with no target so that the
 * top piece is set down, and Laid finds the results in the world by their container name. Match
 * time moves only through Tick and RunFor, so an effect is read after enough ticks have passed.
 * Health is noted before a burst and compared afterwards.
 */
using Parvel.Content;
using static Counters.CountersMap;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.LocalServer.Tests;

public sealed class ExplosivesTests : BaseRig
{
    private Spot Field => Match.Map.Bridges[0];

    [Fact]
    public void A_hero_with_a_mine_on_top_lays_it_by_attacking_and_then_attacks_as_before()
    {
        // Read before any goods are carried, so that the end of the test can tell that the same
        // class attack has come back.
        var classAttack = Attack(Builder).GetContainerName();
        // The last piece pushed lies on top, so the mine goes down first and the stone is what
        // remains in the stack.
        Carry(Builder, StoneGoods, MineGoods_Tier1);
        Assert.True(Attack(Builder).ContainsMask<PlaceGoodsAbilityTagComponent>());

        LayDown(Builder);
        var mine = Assert.Single(Laid(ExplosivesContent.Mine));
        Assert.Equal(
            (0, Builder.Hero.Faction),
            (Vector2.Distance(mine.Position.XZ, Builder.Hero.Position.XZ), mine.Faction)
        );
        Assert.Equal([StoneGoods], Builder.Hero.GetStoredGoodsStackComponent().Goods);
        Assert.All(Clients, client => Assert.Single(client.Received<MineActivationCommand>()));

        Tick();
        Assert.False(Attack(Builder).ContainsMask<PlaceGoodsAbilityTagComponent>());
        Assert.Equal(classAttack, Attack(Builder).GetContainerName());
    }

    /// <summary>
    /// The mine is still quiet 1 s after a foe steps up and has burst by 2.5 s, so arming ends
    /// between the two. The friend gets the longer time, to show that the mine spares him even when
    /// armed.
    /// </summary>
    [Theory]
    [InlineData(false, 2.5, false)]
    [InlineData(true, 1, false)]
    [InlineData(true, 2.5, true)]
    public void A_mine_bursts_under_a_foe_once_it_is_armed_and_never_under_a_friend(
        bool isFoe,
        double seconds,
        bool bursts
    )
    {
        Carry(Builder, MineGoods_Tier1);
        LayDown(Builder);
        var walker = isFoe ? Foe : Mate;
        Match.Teleport(walker.Hero, Field with { X = Field.X + 0.5f });
        var health = walker.Hero.GetAmount(Health);

        RunFor(seconds);
        Assert.Equal(bursts, Laid(ExplosivesContent.Mine).Count == 0);
        Assert.Equal(bursts ? health - ExplosivesContent.Mine.Damage : health, walker.Hero.GetAmount(Health), 1);
        // The statistic must equal the health lost, so in the two cases without a burst both sides
        // are 0.
        Assert.Equal(health - walker.Hero.GetAmount(Health), Builder.Statistics.Damage);
    }

    [Fact]
    public void A_big_bomb_goes_off_when_its_fuse_has_burnt_and_a_keg_when_it_is_broken()
    {
        // The keg comes before the bomb in the order of laying goods down.
        Carry(Builder, BombBarrelGoods_Tier1, BigBombGoods_Tier1);
        LayDown(Builder);
        // The bomb goes 8 away from the keg, which has to outlast the bomb's burst because the
        // second half of the test breaks it.
        var bombSite = Field with { X = Field.X - 8 };
        Match.Teleport(Builder.Hero, bombSite);
        RunFor(1);
        LayDown(Builder);
        Match.Teleport(Builder.Hero, Builder.Home);
        Match.Teleport(Foe.Hero, bombSite with { X = bombSite.X + 1 });
        var health = Foe.Hero.GetAmount(Health);

        // Looks at the bomb half a second before its fuse ends, then runs 1 s more to land about
        // half a second after it.
        RunFor(ExplosivesContent.BigBomb.FuseSeconds - 0.5);
        Assert.Single(Laid(ExplosivesContent.BigBomb));
        RunFor(1);
        Assert.Empty(Laid(ExplosivesContent.BigBomb));
        Assert.True(Foe.Hero.GetAmount(Health) < health);

        // Everyone sees the burst where the bomb lay, held for as long as its look lasts, and those near feel it.
        Assert.All(
            Clients,
            client =>
            {
                var burst = Assert.Single(client.Received<SpawnVFXNetworkCommand>());
                Assert.Equal(ExplosivesContent.BigBomb.Blast, burst.AbilityContainerID);
                Assert.Equal(bombSite.Position, burst.SpawnPosition.AsVector);
                Assert.Equal(Builder.Hero.Faction, burst.Faction);
                Assert.True(burst.Duration > 0);
                Assert.Equal(ExplosivesContent.BigBomb.Radius, burst.Radius);
            }
        );

        var (keg, passer) = (Assert.Single(Laid(ExplosivesContent.Keg)), SeatAt(1, 1).Hero);
        Match.Teleport(passer, keg.Spot with { X = keg.Position.X + 1 });
        health = passer.GetAmount(Health);
        // One blow for the keg's full health breaks it, and its burst then takes the keg's own
        // damage from the passer standing 1 away.
        Match.Rule<DamageRule>().Damage(keg, ExplosivesContent.Keg.Health, Foe.Hero);
        RunFor(0.5);
        Assert.Empty(Laid(ExplosivesContent.Keg));
        Assert.Equal(health - ExplosivesContent.Keg.Damage, passer.GetAmount(Health), 1);
    }

    [Fact]
    public void A_hero_who_carries_an_explosive_can_explode_and_struck_down_it_goes_up_with_its_load()
    {
        Carry(Builder, StoneGoods, BombBarrelGoods_Tier1);
        // The mark follows the load: it is there while the barrel is carried and gone a tick after
        // the barrel has been laid.
        Assert.True(Builder.Hero.ContainsMask<CanExplodeComponent>());
        LayDown(Builder);
        Tick();
        Assert.False(Builder.Hero.ContainsMask<CanExplodeComponent>());

        var elsewhere = Field with { X = Field.X - 8 };
        // Pushed straight onto the stack, since Carry would bring the hero back to Field, where
        // the first keg stands. Dying 8 away keeps that keg out of the sum, which allows for the
        // damage of one keg.
        Builder.Hero.GetStoredGoodsStackComponent().Push(BombBarrelGoods_Tier1);
        Match.Teleport(Builder.Hero, elsewhere);
        Match.Teleport(Foe.Hero, elsewhere with { X = elsewhere.X + 1 });
        Tick();
        var health = Foe.Hero.GetAmount(Health);
        Match.Rule<DamageRule>().Damage(Builder.Hero, Builder.Hero.GetAmount(Health), Foe.Hero);
        RunFor(0.5);

        Assert.Equal(health - ExplosivesContent.Keg.Damage, Foe.Hero.GetAmount(Health), 1);
        // The barrel is used up by the burst, so no such piece may be left among the goods in the
        // world.
        Assert.DoesNotContain(
            Match.World.Filter(QMasks.GoodsTagComponent).ToArray(),
            piece => piece.GetCounterReferenceComponent()?.CounterId == BombBarrelGoods_Tier1
        );
        Assert.False(Builder.Hero.ContainsMask<CanExplodeComponent>());
    }

    /// <summary>
    /// Looks the ability up afresh at each call, because the one in the attack slot changes with
    /// the top piece. A hero without one gives the default reference.
    /// </summary>
    private static EntityRef Attack(Seat seat) =>
        seat.Hero.TryGetAbility(AttackWhite, out var attack) ? attack : default;

    private List<EntityRef> Laid(Explosive explosive) =>
        [
            .. Match
                .World.Filter(QMasks.TransformComponent)
                .ToArray()
                .Where(each => each.GetContainerName() == explosive.Placed),
        ];

    /// <summary>
    /// The goods are pushed in the order given, so the last is the first to be laid. The tick lets
    /// the attack change to laying before the caller goes on.
    /// </summary>
    private void Carry(Seat seat, params int[] goods)
    {
        Match.Teleport(seat.Hero, Field);
        foreach (var piece in goods)
            seat.Hero.GetStoredGoodsStackComponent().Push(piece);
        Tick();
    }

    /// <summary>Lays as the game does with nothing under the aim: the request names no target.</summary>
    private void LayDown(Seat seat)
    {
        seat.Intend(new AbilityTargetedNetworkCommand(seat.Hero.GUID, AttackWhite, Guid.Empty));
        Tick();
    }
}
