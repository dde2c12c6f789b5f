/*
 * Checks which action a hero is offered by the things around him, and when windows tied to a place
 * close or open again. The constructor spawns the local hero and builds one chooser on him. Tests
 * then put action points near him through Offering and read the chooser's result, the owner it
 * reports and the hero's own target.
 */
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Content.Tests;

public sealed class ActionChoiceTests : HeroFixture
{
    private readonly EntityRef hero;
    private readonly InteractionPointsHelper choice;

    public ActionChoiceTests()
    {
        hero = SpawnLocal(Meadow);
        choice = new InteractionPointsHelper(hero);
        // The tests expect the pick-up action by name, so none starts before the hero has that
        // ability.
        Host.RunUntil(() => hero.TryGetAbility(PickUpGoodsFromGround, out _));
    }

    private Guid Target => hero.GetActionTargetComponent().Target;

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void OnlyTheBestPlacedEntityIsOffered(int farWeight, bool nearWins)
    {
        // The things stand 2 and 2.8 from the hero, both within the radius of 3, so distance and
        // weight decide between them: at weight 1 the far one loses, at weight 3 it wins.
        var near = Offering(new Vector3(2, 0, 0), EngineActionPoint.Circle(PickUpGoodsFromGround, 3));
        var far = Offering(
            new Vector3(-2.8f, 0, 0),
            EngineActionPoint.Circle(PickUpGoodsFromGround, 3) with
            {
                Weight = farWeight,
            }
        );

        choice.TryCollectInteractionPoints(0, out var owner);

        Assert.Equal([PickUpGoodsFromGround], choice.Result);
        Assert.Equal((nearWins ? near : far).GUID, owner);
        Assert.Equal(owner, Target);
    }

    [Fact]
    public void AHeroWithFullHandsIsOfferedOnlyToDropThem()
    {
        // Goods lie in reach, 1 away with a radius of 3, so their absence from the result comes
        // from the full hands.
        Offering(Vector3.UnitX, EngineActionPoint.Circle(PickUpGoodsFromGround, 3));
        for (var i = 0; i < GoodsNumbers.HandCapacity; i++)
            hero.GetStoredGoodsStackComponent().Push(CountersMap.LogGoods);
        hero.GetOrAddComponent<HasGoodsTagComponent>();

        choice.TryCollectInteractionPoints(0, out _);

        Assert.Equal([DropGoodsToGround], choice.Result);
        Assert.Equal(hero.GUID, Target);
    }

    [Theory]
    [InlineData(90, false)]
    [InlineData(0, true)]
    public void AWindowStaysOpenInThePointOfATurnedPlace(float yaw, bool closes)
    {
        // The point lies 4 along the place's own Z. Turned by 90 degrees it falls on the hero, at
        // -4 + 4 = 0; unturned it is about 5.7 away from him, far past its radius of 1.
        var place = Offering(
            new Vector3(-4, 0, 0),
            EngineActionPoint.Circle(InteractBuildingPlace, 1, new Vector3(0, 0, 4))
        );
        place.GetTransformComponent().SetRotation(Quaternion.Euler(0, yaw, 0));
        var (window, watcher, closer) = (
            World.EntityPool.Pop("Window"),
            new HideByDistanceToPlayerSystem(),
            new Closer()
        );
        window.AddQovaComponent(new BuildingPlaceComponent { BuildingPlace = place.GUID });
        window.AddQovaSystem(watcher);
        window.AddQovaSystem(closer);
        window.Init();

        watcher.UpdateLocal();

        Assert.Equal(closes, closer.WasTold);
    }

    [Fact]
    public void AnInterruptedClassChoiceCanBeOpenedAgain()
    {
        var shown = Overhear<ShowUICommand>();
        var barracks = new ActionEquipFromBarracksAbilitySystem { Owner = hero };

        barracks.Execute(hero, default, enable: true);
        barracks.Execute(hero, default, enable: true);
        // Two executions have shown one window so far. Calling its interruption callback is what
        // lets the third show another, which makes two.
        Assert.Single(shown).OnUILoadInterruption!();
        barracks.Execute(hero, default, enable: true);

        Assert.Equal(2, shown.Count);
    }

    private EntityRef Offering(Vector3 offset, EngineActionPoint point)
    {
        var view = SceneObject.Create("Thing");
        view.Position = Meadow + offset;
        view.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        var entity = view.CreateEntity(World);
        // The points are added before Init, so the entity starts with them in place.
        new ActionPointsComponentBluePrint { Points = [point] }.AddComponentInstance(entity);
        entity.Init();
        return entity;
    }

    internal sealed class Closer : BaseSystem, IReactCommand<HideUICommand>
    {
        public bool WasTold { get; private set; }

        public void CommandReact(HideUICommand command) => WasTold = true;
    }
}
