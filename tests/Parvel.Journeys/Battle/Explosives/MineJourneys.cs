using Parvel.Content;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Journeys;

public sealed class MineJourneys : Journey
{
    private static IEnumerable<AbilityIndicatorMonoComponent> ShownRadii =>
        Scenes.FindAll<AbilityIndicatorMonoComponent>().Where(each => each.SceneObject.ActiveInHierarchy);

    private static bool IsBlast(EntityRef projectile) => projectile.GetContainerName() == ExplosivesContent.Mine.Blast;

    [Journey]
    public void AMineIsCraftedLaidAndArmedAndBurstsUnderAnEnemy()
    {
        StartServer([.. NoPreStart, "--queue-seconds", "3", "--resources", "60"]);
        var rival = AnotherPlayer();
        rival.Starts(() => ReachMenu("Alex"));
        ReachMenu("Robin");
        rival.Does(JoinQueue);
        JoinQueue();
        rival.Starts(SeeBattle);
        SeeBattle();
        var bridge = Maps.SmallBone.Bridges[0].Position;
        rival.Starts(() => WalkTo(bridge + Vector3.UnitX * 6));

        Build(PlaceKind.BombWorkshop);
        Craft(Recipes.Mine);
        Until(() => Hero.GetStoredGoodsStackComponent().Goods is [.., CountersMap.MineGoods_Tier1]);
        Until(() => ShownRadii.Any(radius => Vector2.Distance(radius.SceneObject.Position.XZ, HeroPosition.XZ) < 0.5f));
        Picture("mine-carried");

        var spot = bridge - Vector3.UnitX;
        WalkTo(spot, within: 0.3f);
        var mine = LayDown(ExplosivesContent.Mine);
        Assert.Equal(0, Load);
        Until(() => !AttackLays, "the class's attack returns");

        WalkTo(spot - Vector3.UnitX * 3, within: 0.4f);
        Until(() => mine.GetAbilityIndicatorViewComponent() is { IsActive: true }, "the mine's radius shows");
        Linger(ExplosivesContent.Mine.FuseSeconds);
        Picture("mine-armed");

        var enemy = rival.Tells(() => Hero.GUID);
        World.TryGetEntityByID(enemy, out var walker);
        var health = HealthOf(walker);
        var minePosition = PositionOf(mine);
        rival.Starts(() => WalkTo(minePosition - Vector3.UnitX * 2));
        Until(() => World.Filter(QMasks.ProjectileTagComponent).Any(IsBlast), "the mine bursts");
        Picture("mine-burst", settleSeconds: 0.55);
        Until(() => !mine.IsAlive(), "the mine is gone");
        Until(() => HealthOf(walker) <= health - ExplosivesContent.Mine.Damage + 1, "the enemy is hurt");
        Assert.DoesNotContain(
            ShownRadii,
            radius => Vector2.Distance(radius.SceneObject.Position.XZ, minePosition.XZ) < 0.5f
        );
    }

    [Journey]
    public void AKegIsLaidAndABigBombBurnsDownItsFuse()
    {
        ReachBattle("Robin", "--resources", "200");
        Build(PlaceKind.BombWorkshop);
        Craft(Recipes.Keg);
        Craft(Recipes.BigBomb);
        Until(() => Load == 2);

        var yard = Maps.SmallBone.Bridges[1].Position - Vector3.UnitX * 9;
        WalkTo(yard, within: 0.4f);
        LayDown(ExplosivesContent.Keg);
        WalkTo(yard + Vector3.UnitX * 4, within: 0.4f);
        var bomb = LayDown(ExplosivesContent.BigBomb);
        WalkTo(yard + Vector3.UnitX * 2 + Vector3.UnitZ * 3, within: 0.4f);
        Picture("keg-and-big-bomb");

        Until(() => !bomb.IsAlive(), "the big bomb goes off", seconds: ExplosivesContent.BigBomb.FuseSeconds + 5);
        Picture("big-bomb-burst", settleSeconds: 0.3f);
        Assert.Single(Laid(ExplosivesContent.Keg));
        Assert.False(AttackLays);
    }

    private static List<EntityRef> Laid(Explosive explosive) =>
        [
            .. World
                .Filter(QMasks.TransformComponent)
                .ToArray()
                .Where(each => each.GetContainerName() == explosive.Placed),
        ];

    private static bool AttackLays =>
        Hero.TryGetAbility(AttackWhite, out var attack) && attack.ContainsMask<PlaceGoodsAbilityTagComponent>();

    /// <summary>
    /// Clicks once to lay the explosive on top of the load. Laying the last one gives the attack back to the class,
    /// and when a slow frame spans the server's answer, the laying ability is gone before its cooldown is ever seen
    /// here; so the click is held until the cooldown shows or the explosive lies on the ground.
    /// </summary>
    private EntityRef LayDown(Explosive explosive)
    {
        var before = Laid(explosive).Count;
        bool IsLaid() => Laid(explosive).Count > before;
        Until(() => AttackLays && !IsCoolingDown(AttackWhite), "the attack lays an explosive");
        var place = HeroPosition + Vector3.UnitX;
        AimAt(place);
        NextFrame();
        AimAt(place);
        Hold(MouseButton.Left);
        Until(
            () =>
            {
                AimAt(place);
                return IsLaid() || (AttackLays && IsCoolingDown(AttackWhite));
            },
            "the click is taken"
        );
        Release(MouseButton.Left);
        Until(IsLaid, $"the {explosive.Recipe.Word} is laid");
        return Laid(explosive)[^1];
    }
}
