/*
 * Checks crafting at a side's buildings, from the request through the price and cooldown to the
 * thing made. The tests all go through Craft, which brings a hero to a place, asks for an offer by
 * its index and reads the answer from that hero's own client. Order puts up the place beforehand,
 * and Spent shows what a seat has paid, buildings included, which is why some tests let the other
 * seat order or take the difference. The transport test also turns what was made into rectangles
 * on the ground, through GroundOf and Square, to compare their places.
 */
using Parvel.Content;
using static QOVAFramework.Engine.ClassIdentifierMap;

namespace Parvel.LocalServer.Tests;

public sealed class CraftTests : BaseRig
{
    /// <summary>
    /// Position of the big bomb among the workshop's converts. It serves both as the index sent and
    /// to look up the convert, and the results are compared with Recipes.BigBomb, so a new order of
    /// offers must change it too.
    /// </summary>
    private const int BigBomb = 2;

    /// <summary>
    /// Each row spoils one thing: no workshop, an index below the offers, an index past them, and
    /// too little stone. The rest of the row stays acceptable, so that the refusal has a single
    /// cause.
    /// </summary>
    [Theory]
    [InlineData(false, 0, Fortune)]
    [InlineData(true, -1, Fortune)]
    [InlineData(true, 3, Fortune)]
    [InlineData(true, 0, 2)]
    public void WhatIsNotOnSaleOrCannotBePaidIsRefused(bool isBuilt, int index, int stone)
    {
        // The teammate orders the workshop, so its price cannot appear in the builder's spending,
        // which must stay at zero.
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
        // The teammate has not crafted anything yet, so only a cooldown shared by the side can
        // refuse him.
        Assert.False(Craft(Mate, PlaceKind.BombWorkshop, BigBomb));

        RunFor(Recipes.BigBomb.Cooldown!.Value.Seconds);
        Assert.True(Craft(Mate, PlaceKind.BombWorkshop, BigBomb));
        // One price and one stored item after two tries show that the refused try neither charged
        // him nor gave him anything.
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
        // Read before crafting, because it stands for what the player saw on the card when he
        // chose.
        var shown = convert.GetConvertCostInfo(Builder.Hero).Select(line => line.Cost).ToArray();
        // The builder has also paid for the workshop, so the bomb's charge is the difference from
        // here.
        var before = Spent(Builder);

        Assert.True(Craft(Builder, PlaceKind.BombWorkshop, BigBomb));
        var (wood, stone) = Recipes.BigBomb.Price;
        var charged = new[] { Spent(Builder).Wood - before.Wood, Spent(Builder).Stone - before.Stone };
        // The modifier adds 1 to each cost line. Applied twice, once for the card and once for the
        // charge, it would give wood + 2 and stone + 2.
        Assert.Equal([wood + 1, stone + 1], charged);
        Assert.Equal(shown, charged);
    }

    [Fact]
    public void GearNeedsBarracksAndGivesOneFarmerAClass()
    {
        Order(Builder, PlaceKind.Blacksmith);
        // The same offer at the same blacksmith is refused here and accepted below, with only the
        // barracks added in between.
        Assert.False(Craft(Builder, PlaceKind.Blacksmith, 0));
        Order(Builder, PlaceKind.Barracks);
        Assert.True(Craft(Builder, PlaceKind.Blacksmith, 0));
        // Other entities carry class info as well, heroes among them, so the container name picks
        // out the gear.
        var gear = Match
            .World.Filter(QMasks.ClassInfoComponent)
            .ToArray()
            .Single(each => each.GetContainerName() == Recipes.Gear[0].Container);
        // Kept apart from the entity, since the messages are searched by it after the gear has
        // been removed.
        var gearGuid = gear.GUID;

        // Without having picked it up, a choice counts for nothing; nor does one from a step beyond where the gear
        // is offered.
        Choose(SeatAt(0, 2));
        // The builder first tries one unit too far off and must stay in the default class. Then he
        // and the teammate both pick the gear up from where it lies, without choosing yet, so that
        // two heroes compete for it.
        foreach (
            var (seat, away) in (IEnumerable<(Seat, float)>)
                [(Builder, ClassChoiceContent.GearRadius + 1), (Builder, 0), (Mate, 0)]
        )
        {
            Match.Teleport(seat.Hero, gear.Spot with { X = gear.Spot.X + away });
            seat.Intend(
                new AbilityTargetedNetworkCommand(seat.Hero.GUID, AbilityTypeIdentifierMap.PickUpEquipment, gear.GUID)
            );
            if (away > 0)
            {
                Choose(seat);
                Assert.True(seat.Hero.GetClassInfoComponent().GetBaseClass().IsDefaultClass);
            }
        }

        // The teammate chooses first and gets the class, although the builder made the gear and
        // picked it up before him. The builder's later choice finds nothing left, which
        // Assert.Single confirms.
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

        // The command names the hero and the class but no gear, so the server has to work out
        // which gear the choice rests on.
        static void Choose(Seat seat) =>
            seat.Intend(new ClassSelectionConfirmNetworkCommand(seat.Hero.GUID, KnightClass));
    }

    /// <summary>Each of the place's transports, made one after the other and left where they were set down.</summary>
    [Theory]
    [InlineData(PlaceKind.MilitaryFactory)]
    [InlineData(PlaceKind.TownHall)]
    public void TransportsStandBeforeTheirPlaceClearOfItAndOfEachOther(PlaceKind kind)
    {
        var recipes = kind == PlaceKind.TownHall ? Recipes.Carts : Recipes.WarMachines;
        // The town hall is not ordered, because Place finds it standing from the start.
        if (kind != PlaceKind.TownHall)
            Order(Builder, kind);
        var place = Place(kind);
        var plot = Square(place.Position, BaseLayout.Footprint(kind));
        var grounds = new List<(string Name, Rect Ground)>();
        foreach (var recipe in recipes)
        {
            // FindIndex gives -1 when no offer matches. That is sent like any other index, and the
            // assertion below then fails with the recipe's word.
            var offered = Converts
                .Of(place)
                .FindIndex(each => each.GetContainerName().StartsWith(Path(recipe), StringComparison.Ordinal));
            Assert.True(Craft(Builder, kind, offered), recipe.Word);
            var made = Match
                .World.Filter(QMasks.TransportTagComponent)
                .ToArray()
                .Single(each => each.GetContainerName() == recipe.Container);
            grounds.Add((recipe.Word, GroundOf(made, recipe)));

            // Set down where its crafter stands, it would stand through him.
            var crafter = Builder.Hero.Position.XZ;
            var ground = grounds[^1].Ground;
            // Clamping gives the point of the rectangle nearest the crafter. If he stands inside
            // it, that point is himself, the distance is 0 and the check fails.
            var nearest = Vector2.Clamp(crafter, ground.Min, ground.Max);
            Assert.True(
                Vector2.Distance(nearest, crafter) >= HeroViews.Radius,
                $"the {recipe.Word} at {ground} stands through its crafter at {crafter}"
            );
        }

        var rule = Match.Rule<BuildingRule>();
        var others = rule.Places.Where(other => other != place).ToArray();
        // These checks wait until all transports are made, since a later one could be set down in
        // an earlier one. Each is compared only with those after it, so a pair is checked once.
        foreach (var (index, (name, ground)) in grounds.Index())
        {
            Assert.False(ground.Overlaps(plot), $"the {name} stands on the place's plot");
            foreach (var other in others)
            {
                var kindOfOther = rule.KindOf(other);
                var otherPlot = Square(other.Position, BaseLayout.Footprint(kindOfOther));
                Assert.False(ground.Overlaps(otherPlot), $"the {name} stands on the plot of the {kindOfOther}");
            }
            // The door is on the side of smaller z, so the middle of the ground must lie below the
            // plot's lower edge.
            Assert.True(ground.Center.Y < plot.Y, $"the {name} stands before the door");
            foreach (var (other, otherGround) in grounds.Skip(index + 1))
                Assert.False(ground.Overlaps(otherGround), $"the {name} and the {other} stand in each other");
        }

        static string Path(Recipe recipe) => recipe.Convert.Replace("_Base", "");
    }

    /// <summary>The ground under a transport, seen from above: x east, y north.</summary>
    private static Rect GroundOf(EntityRef transport, Recipe recipe)
    {
        var length = TransportsContent.Lengths[recipe];
        var (sin, cos) = MathF.SinCos(transport.Yaw * Maths.DegToRad);
        var (east, north) = (MathF.Abs(sin), MathF.Abs(cos));
        // Half the size of the upright box around the turned transport. At yaw 0 the length runs
        // north, giving (Width, length) / 2; at yaw 90 it runs east, giving (length, Width) / 2. A
        // slanting yaw gives a box larger than the transport, which errs towards reporting an
        // overlap.
        var half =
            new Vector2(
                east * length + north * TransportsContent.Width,
                north * length + east * TransportsContent.Width
            ) / 2;
        // The body's middle may lie ahead of the entity's position, along its facing. A recipe
        // without an entry in Aheads gets 0 and stays centred on the position.
        var middle =
            new Vector2(transport.Position.X, transport.Position.Z)
            + new Vector2(sin, cos) * TransportsContent.Aheads.GetValueOrDefault(recipe);
        return new Rect(middle - half, half * 2);
    }

    /// <summary>
    /// Rect takes its lowest corner and its size, so half the side is taken off first: a middle at
    /// (10, 4) with side 6 covers x 7 to 13 and y 1 to 7.
    /// </summary>
    private static Rect Square(Vector3 middle, float side) =>
        new(new Vector2(middle.X, middle.Z) - new Vector2(side / 2), new Vector2(side));

    /// <summary>
    /// Last picks the answer to this request from all those the client has received, and throws if
    /// there was none, so a missing answer fails the test instead of passing for a refusal.
    /// </summary>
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
