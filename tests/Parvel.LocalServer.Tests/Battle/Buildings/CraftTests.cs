using Parvel.Content;
using static QOVAFramework.Engine.ClassIdentifierMap;

namespace Parvel.LocalServer.Tests;

public sealed class CraftTests : BaseRig
{
    private const int BigBomb = 2;

    [Theory]
    [InlineData(false, 0, Fortune)]
    [InlineData(true, -1, Fortune)]
    [InlineData(true, 3, Fortune)]
    [InlineData(true, 0, 2)]
    public void WhatIsNotOnSaleOrCannotBePaidIsRefused(bool isBuilt, int index, int stone)
    {
        if (isBuilt)
            Order(Mate, PlaceKind.BombWorkshop);
        Give(Builder, Fortune, stone);

        Assert.False(Craft(Builder, PlaceKind.BombWorkshop, index));
        Assert.Equal(0, Spent(Builder).Wood);
    }

    [Fact]
    public void ACooldownHoldsForTheWholeSideAndThenEnds()
    {
        Order(Builder, PlaceKind.BombWorkshop);
        Assert.True(Craft(Builder, PlaceKind.BombWorkshop, BigBomb));
        Assert.False(Craft(Mate, PlaceKind.BombWorkshop, BigBomb));

        RunFor(Recipes.BigBomb.Cooldown!.Value.Seconds);
        Assert.True(Craft(Mate, PlaceKind.BombWorkshop, BigBomb));
        Assert.Equal((Recipes.BigBomb.Price, 1), (Spent(Mate), Mate.Hero.GetStoredGoodsStackComponent().Count));
    }

    [Fact]
    public void ASlotsCostModifierCountsOnceAndIsChargedAsTheCardShowsIt()
    {
        Order(Builder, PlaceKind.BombWorkshop);
        Builder
            .Manager.GetOrAddComponent<ModifiersCollectionComponent>()
            .AddModifier(
                new(new Modifier(1, ModifierCalculationType.Add, ModifierValueType.Value, CountersMap.Cost), default)
            );
        var convert = Converts.Of(Place(PlaceKind.BombWorkshop))[BigBomb];
        var shown = convert.GetConvertCostInfo(Builder.Hero).Select(line => line.Cost).ToArray();
        var before = Spent(Builder);

        Assert.True(Craft(Builder, PlaceKind.BombWorkshop, BigBomb));
        var (wood, stone) = Recipes.BigBomb.Price;
        var charged = new[] { Spent(Builder).Wood - before.Wood, Spent(Builder).Stone - before.Stone };
        Assert.Equal([wood + 1, stone + 1], charged);
        Assert.Equal(shown, charged);
    }

    [Fact]
    public void GearNeedsBarracksAndGivesOneFarmerAClass()
    {
        Order(Builder, PlaceKind.Blacksmith);
        Assert.False(Craft(Builder, PlaceKind.Blacksmith, 0));
        Order(Builder, PlaceKind.Barracks);
        Assert.True(Craft(Builder, PlaceKind.Blacksmith, 0));
        var gear = Match
            .World.Filter(QMasks.ClassInfoComponent)
            .ToArray()
            .Single(each => each.GetContainerName() == Recipes.Gear[0].Container);
        var gearGuid = gear.GUID;

        // Without having picked it up, a choice counts for nothing.
        Choose(SeatAt(0, 2));
        foreach (var seat in (Seat[])[Builder, Mate])
        {
            Match.Teleport(seat.Hero, gear.Spot);
            seat.Intend(
                new AbilityTargetedNetworkCommand(seat.Hero.GUID, AbilityTypeIdentifierMap.PickUpEquipment, gear.GUID)
            );
        }

        Choose(Mate);
        Choose(Builder);

        var classed = Assert.Single(
            Match.Seats,
            seat => !seat.Hero.GetClassInfoComponent().GetBaseClass().IsDefaultClass
        );
        Assert.Equal(Mate, classed);
        Assert.Equal(
            new(KnightClass, ClassTierIdentifierMap.ClassTier_1),
            Mate.Hero.GetClassInfoComponent().GetBaseClass()
        );

        // The gear goes, and says first that it was put on, so that the clients show it being put on.
        Tick();
        var told = Clients[0]
            .Received<SyncServerComponentCommand>()
            .Where(sync =>
                sync.Owner == gearGuid
                && sync.Component.TypeHashCode == TypesMap.GetHashOfComponentByType<EquipmentGoodsUsageTagComponent>()
            )
            .Select(sync =>
                ResolversMap.Instance.GetComponentFromContainer<EquipmentGoodsUsageTagComponent>(sync.Component)
            );
        Assert.True(Assert.Single(told).WasUsed);
        Assert.Contains(
            new RemoveEntityFromClientCommand(gearGuid),
            Clients[0].Received<RemoveEntityFromClientCommand>()
        );

        static void Choose(Seat seat) =>
            seat.Intend(new ClassSelectionConfirmNetworkCommand(seat.Hero.GUID, KnightClass));
    }

    private bool Craft(Seat seat, PlaceKind kind, int index)
    {
        Approach(seat, Place(kind));
        seat.Intend(new ChangeResourceIntentCommand(index, Place(kind).GUID, seat.Hero.GUID, Count: 1));
        Tick();
        return Clients
            .Single(client => client.Hero == seat.Hero)
            .Received<ChangeResourceResponseCommand>()
            .Last()
            .Result;
    }
}
