/*
 * Takes one worn cart from the town hall to the repair yard and checks that it is mended there and
 * not before. The server option makes it come out damaged; the hero boards it, waits, drives it in
 * and stays at the wheel until its health is full. Health read before the drive is the mark that
 * the mending is measured against.
 */
using Parvel.Content;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Journeys;

public sealed class RepairJourneys : Journey
{
    [Journey]
    public void AWornCartIsDrivenIntoTheYardAndMendedThere()
    {
        ReachBattle("Robin", "--resources", "5000", "--transport-health", "30");
        // Taken before crafting, so the GUID missing from this set afterwards is the new cart's,
        // even if other transports already exist.
        var known = Fleet().ToHashSet();
        WalkToPlace(PlaceKind.TownHall);
        Craft(Recipes.Cart);
        Until(() => Fleet().Any(each => !known.Contains(each)), "the cart is made");
        var cart = Hero.World.Filter(QMasks.TransportTagComponent).ToArray().First(each => !known.Contains(each.GUID));
        var whole = cart.GetAmount(CountersMap.HealthMax);
        Until(() => HealthOf(cart) < whole / 2, "the cart comes out worn");

        var wheel = TransportsContent.Seats[Recipes.Cart][0];
        var at = PositionOf(cart);
        WalkTo(at with { Z = at.Z - 1.5f }, within: 1);
        WalkTo(Around(cart, TransportsContent.Beside(wheel.Offset, wheel.Kind)), within: 1.2f);
        Act(TransportSteeringWheel);
        Until(() => Hero.GetCharacterOccupiedTagComponent()?.Occupation == cart.GUID, "the hero takes the wheel");
        var worn = HealthOf(cart);
        // A second outside the yard must leave the health unchanged, or the later rise would not
        // show that the yard caused it.
        Linger(1);
        Assert.Equal(worn, HealthOf(cart));

        var yard = Home.RepairYard!.Value.Position;
        var outline = NearestWith(QMasks.RepairZoneHolderComponent, yard).GetRepairZoneHolderComponent().bound;
        // Centre and size must each agree with the layout to within 1 cm on the ground plane;
        // height is left out.
        Assert.InRange(Vector2.Distance(outline.Center.AsVector.XZ, yard.XZ), 0, 0.01f);
        Assert.InRange(Vector2.Distance(RepairYardContent.Area.Size.XZ, outline.Size.AsVector.XZ), 0, 0.01f);
        DriveTo(cart, yard, within: 1);
        Until(() => HealthOf(cart) > worn, "the yard mends the cart");
        Picture("repair-yard-mending");

        Until(() => HealthOf(cart) >= whole, "the cart is whole again", seconds: 20);
        Act(Leave, Key.G);
        Until(() => !Hero.ContainsMask<CharacterOccupiedTagComponent>(), "the hero gets off");
        // The last mend's number still rising over the whole cart read as one more to come.
        Until(() => !ShowsANumber(cart), "the last mend's number has faded");
        Picture("repair-yard-mended");
    }

    private static IEnumerable<Guid> Fleet() =>
        Hero.World.Filter(QMasks.TransportTagComponent).ToArray().Select(each => each.GUID);

    private static Vector3 Around(EntityRef transport, Vector3 offset) =>
        PositionOf(transport) + transport.GetTransformComponent().Rotation * offset;
}
