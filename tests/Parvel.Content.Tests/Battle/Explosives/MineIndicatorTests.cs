/*
 * Checks the radius drawn around a laid mine and the preview radius under a hero who carries one.
 * The constructor spawns the local hero and an indicators entity and waits for the preview's view;
 * the tests then move the hero, change his goods or make him an observer, and look at whether the
 * radius is active. Mines are laid through Lay.
 */
using static Counters.CountersMap;

namespace Parvel.Content.Tests;

public sealed class MineIndicatorTests : HeroFixture
{
    /// <summary>
    /// How near the hero must come for a mine's radius to show, as a percentage of the mine's own
    /// radius.
    /// </summary>
    private static readonly float Shown = ExplosivesContent.Mine.Radius * ExplosivesContent.IndicatorPercent / 100f;

    private readonly EntityRef hero;
    private readonly EntityRef indicators;

    public MineIndicatorTests()
    {
        hero = SpawnLocal(Meadow);
        indicators = World.EntityPool.Pop(ExplosivesContent.Indicators);
        Assets.Get<EntityContainer>(ExplosivesContent.Indicators).FillEntity(indicators);
        indicators.Init();
        // The view arrives some time after Init, and the tests read it without a null check.
        Host.RunUntil(() => indicators.GetAbilityIndicatorViewComponent()?.View is not null);
    }

    private AbilityIndicatorViewComponent Preview => indicators.GetAbilityIndicatorViewComponent();

    [Fact]
    public void AnOwnMineShowsItsRadiusToANearHeroOnTheGroundAloneAndNotWhileItIsDead()
    {
        // Placed 0.2 inside the limit, so the half-unit step back in the third case puts the hero
        // 0.3 outside it.
        var own = Lay(faction: 0, Meadow + new Vector3(Shown - 0.2f, 0, 0));
        var enemy = Lay(faction: 1, Meadow + new Vector3(0, 0, 1));
        Host.RunUntil(() => own.GetAbilityIndicatorViewComponent() is not null);
        Host.RunFor(0.2f);
        Assert.False(enemy.ContainsMask<AbilityIndicatorViewComponent>());

        (bool Near, float Height, bool IsDead, bool Shows)[] cases =
        [
            (true, 0, false, true),
            (true, 3, false, true),
            (false, 0, false, false),
            (true, 0, true, false),
        ];
        foreach (var (near, height, isDead, shows) in cases)
        {
            // The second case lifts the hero by 3 and still expects the radius, so height must not
            // count towards the distance.
            hero.GetTransformComponent().Position = Meadow + new Vector3(near ? 0 : -0.5f, height, 0);
            if (isDead)
                hero.AddQovaComponent(World.CreateComponent<DeathTagComponent>());
            Host.Step();
            Assert.Equal(shows, own.GetAbilityIndicatorViewComponent().View!.SceneObject.ActiveSelf);
            // Each case must begin with a living hero, and so must the check after the loop, which
            // expects the radius to be back.
            hero.RemoveQovaComponent<DeathTagComponent>();
        }

        var ownLayer = own.RequireView<ObjectsLayer>().viewObjects[0].Layer;
        Assert.Equal(
            (Layers.Named("Danger"), Layers.Default),
            (ownLayer, enemy.RequireView<ObjectsLayer>().viewObjects[0].Layer)
        );

        // Held before the mine is destroyed, because its component can no longer be relied on to
        // reach the view.
        var radius = own.GetAbilityIndicatorViewComponent().View!.SceneObject;
        Host.Step();
        // Shows that the radius was up, so that its going out below is the work of the
        // destruction.
        Assert.True(radius.ActiveSelf);
        own.QovaDestroy();
        Host.Step();
        Assert.False(radius.ActiveSelf);
    }

    [Fact]
    public void TheRadiusFollowsAHeroWhoseTopPieceIsAMine()
    {
        var stack = hero.GetStoredGoodsStackComponent();
        (int[] Goods, bool Shows)[] cases =
        [
            ([MineGoods_Tier1], true),
            ([MineGoods_Tier1, LogGoods], false),
            ([LogGoods, MineGoods_Tier1], true),
            ([], false),
        ];
        // The last piece pushed is the top one: a log over a mine hides the radius, and a mine
        // over a log shows it.
        foreach (var (goods, shows) in cases)
        {
            stack.PopAll();
            Array.ForEach(goods, stack.Push);
            // Moves the hero in every case, so a radius left at an earlier spot fails the position
            // check.
            hero.GetTransformComponent().Position += Vector3.UnitX;
            Host.Step();
            Assert.Equal(shows, Preview.View!.SceneObject.ActiveSelf);
            if (shows)
                Assert.Equal(PositionOf(hero), Preview.View.SceneObject.Position);
        }
    }

    [Fact]
    public void AnObserverGetsNoRadiiAndSeesTheFirstSidesMinesAsFriendly()
    {
        hero.AddQovaComponent(World.CreateComponent<ObserverTagComponent>());
        // His faction is 1, yet the first side's mine must be the one on the Danger layer: an
        // observer's own faction does not decide it.
        hero.GetCounterCollectionComponent().Set(Faction, 1, silently: true);
        // A second indicators entity is needed, since the constructor's was initialised before the
        // hero became an observer.
        var watching = World.EntityPool.Pop(ExplosivesContent.Indicators);
        Assets.Get<EntityContainer>(ExplosivesContent.Indicators).FillEntity(watching);
        watching.Init();
        // With a mine on top a player would see the preview, so an empty stack cannot be why it is
        // missing.
        hero.GetStoredGoodsStackComponent().Push(MineGoods_Tier1);
        var (first, second) = (Lay(faction: 0, Meadow + Vector3.UnitX), Lay(faction: 1, Meadow - Vector3.UnitX));
        Host.RunFor(0.5f);

        Assert.False(watching.TryGetSystem(out MineIndicatorGlobalSystem _));
        Assert.Null(watching.GetAbilityIndicatorViewComponent());
        Assert.Equal(
            (Layers.Named("Danger"), Layers.Default),
            (
                first.RequireView<ObjectsLayer>().viewObjects[0].Layer,
                second.RequireView<ObjectsLayer>().viewObjects[0].Layer
            )
        );
    }

    /// <summary>
    /// Init comes last, after the container's components and the faction are in place, so that
    /// whatever it starts reads the mine's true side.
    /// </summary>
    private EntityRef Lay(int faction, Vector3 at)
    {
        var container = Assets.Get<EntityContainer>(ExplosivesContent.Mine.Placed);
        var mine = Host.RunUntil(
            World.Pools.GetActorFromPool(container.GetComponent<ViewReferenceComponent>(), new(at))
        );
        container.FillEntity(mine);
        mine.GetCounterCollectionComponent().Set(Faction, faction, silently: true);
        mine.Init();
        Host.Step();
        return mine;
    }
}
