using static Counters.CountersMap;

namespace Parvel.Content.Tests;

public sealed class GoodsViewsTests : HeroFixture
{
    private static IEnumerable<SceneObject> Flying =>
        Scenes
            .FindAll<ResourceViewMonoComponent>()
            .Select(view => view.SceneObject)
            .Where(view => view.ActiveInHierarchy);

    [Fact]
    public void ViewsThatLoadLateEndUpOnTheCarrierUnlessTheirSlotHasChanged()
    {
        var hero = SpawnRemote(Meadow);
        var holder = hero.RequireView<GoodsViewHolderTag>().SceneObject;

        Replicate(hero, LogGoods, LogGoods, LogGoods);
        Replicate(hero, LogGoods, StoneGoods);
        Host.RunFor(0.2f);

        Assert.Equal(2, holder.ChildCount);
        Assert.Equal(
            [0, GoodsViews.LogHeight],
            holder.Children.ToArray().Select(piece => MathF.Round(piece.LocalPosition.Y, 2)).Order()
        );
    }

    [Fact]
    public void ACatapultShowsTheSelectedKindOnItsMainSpotAndHidesNothing()
    {
        var view = SceneObject.Create("Catapult");
        var spots = Enumerable
            .Range(0, 4)
            .Select(i => view.AddChild("Spot").Having(new GoodsViewHolderTag { isMainSpot = i == 1 }))
            .ToArray();
        var catapult = view.CreateEntity(World);
        catapult.AddQovaComponent(new StoredGoodsStackComponent { Goods = [LogGoods, StoneGoods, LogGoods] });
        catapult.AddQovaComponent(new SelectedGoodComponent { GoodId = StoneGoods });
        catapult.AddQovaSystem(new GoodsStackViewSystem());
        catapult.Init();
        Host.RunFor(0.2f);

        Assert.Equal(["Log", "Stone", "Log", null], spots.Select(KindOn));
    }

    [Theory]
    [InlineData(100, ResourcesAnimationsGlobalSystem.SpawnedViewsMaxLimit)]
    [InlineData(0, 0)]
    public void PiecesFlyUpToALimitAndThenGoBackToThePool(int amount, int seen)
    {
        StartFlights();
        World.NetworkCommand(
            new SpawnCounterVisualsCommand(Vector2.Zero, Vector2.One, amount, LogGoods, 0),
            FromServer
        );

        Host.RunFor(0.2f);
        Assert.Equal(seen, Flying.Count());
        Host.RunFor(1);
        Assert.Empty(Flying);
    }

    /// <summary>
    /// Goods handed over fly side by side along their way: each turned at random, the logs a hero delivers crossed in a
    /// jumble through his head as they left him.
    /// </summary>
    [Theory]
    [InlineData(LogGoods)]
    [InlineData(StoneGoods)]
    public void PiecesThatFlyTogetherLieAlongTheirWay(int goods)
    {
        StartFlights();
        World.NetworkCommand(new SpawnCounterVisualsCommand(Vector2.Zero, new(6, 2), 4, goods, 0), FromServer);
        Host.RunFor(0.1f);

        var along = Quaternion.LookRotation(new Vector3(-6, 0, -2));
        var pieces = Flying.ToList();
        Assert.Equal(4, pieces.Count);
        Assert.All(
            pieces,
            piece => Assert.True(MathF.Abs(Quaternion.Dot(piece.Rotation, along)) > 0.999f, $"{piece.Rotation}")
        );
    }

    [Fact]
    public void AThrownEntityStaysHiddenUntilItsLastFlightHasEnded()
    {
        StartFlights();
        var view = SceneObject.Create("Log");
        var log = view.CreateEntity(World);
        log.AddQovaComponent(new CounterReferenceComponent { CounterId = LogGoods });
        log.Init();

        var move = new MoveEntityToPointComponent
        {
            To = Vector3.UnitX,
            MovementTypeId = MovementAnimationIdentifierMap.WarriorJump,
        };
        log.AddQovaComponent(move);
        World.GetSingleSystem<ResourcesAnimationsGlobalSystem>().ComponentReactGlobal(move, ChangeTypes.Added);

        Host.RunFor(1.5f);
        Assert.False(view.ActiveSelf);
        Assert.Single(Flying);
        Host.RunFor(1);
        Assert.True(view.ActiveSelf);
        Assert.False(log.ContainsMask<MoveEntityToPointComponent>());
    }

    private static string? KindOn(SceneObject spot) =>
        spot.GetInChildren<IPoolableView>()?.AddressableKey.Split("Goods")[0];

    private static void Replicate(EntityRef hero, params List<int> goods)
    {
        var stack = hero.GetStoredGoodsStackComponent();
        stack.Goods = goods;
        hero.TryGetSystem(out GoodsViewCharacterSystem views);
        views.ComponentReact(stack, ChangeTypes.Added);
    }

    private void StartFlights()
    {
        var logic = World.GetSingleComponent<PlaceToWorldCurveComponent>().Owner;
        logic.AddQovaSystem(new ResourcesAnimationsGlobalSystem());
        logic.AddQovaSystem(new ResourcesDelayedActivationGlobalSystem());
    }
}
