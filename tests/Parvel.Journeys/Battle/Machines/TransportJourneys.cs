using Parvel.Content;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Journeys;

public sealed class TransportJourneys : Journey
{
    /// <summary>Each transport, and where it is made.</summary>
    private static readonly (Recipe Recipe, PlaceKind Maker)[] Transports =
    [
        (Recipes.Cart, PlaceKind.TownHall),
        (Recipes.ChargeCart, PlaceKind.TownHall),
        (Recipes.BattleCart, PlaceKind.MilitaryFactory),
        (Recipes.Tractor, PlaceKind.MilitaryFactory),
        (Recipes.Mecha, PlaceKind.MilitaryFactory),
    ];

    [Journey]
    public void EachTransportIsCraftedBoardedDrivenAndLeftWithAFriendAboard()
    {
        var friend = MeetAFriendInBattle("--resources", "5000");
        Build(PlaceKind.MilitaryFactory);
        foreach (var (recipe, maker) in Transports)
        {
            var seats = TransportsContent.Seats[recipe];
            var (wheel, passenger) = (
                seats[0],
                seats.Skip(1).FirstOrDefault(seat => seat.Kind == TransportPassengerSeat)
            );
            var known = Fleet().ToHashSet();
            WalkToPlace(maker);
            Craft(recipe);
            Until(() => Fleet().Any(each => !known.Contains(each)), $"the {recipe.Word} is made");
            var transport = Hero
                .World.Filter(QMasks.TransportTagComponent)
                .ToArray()
                .First(each => !known.Contains(each.GUID));
            var at = PositionOf(transport);

            // Off the building's doorstep first, whose fences catch a hero that makes straight for the seat.
            WalkTo(Vector3.Lerp(HeroPosition, at, 0.5f) with { Z = at.Z - 1.5f }, within: 1);
            WalkTo(Around(transport, TransportsContent.Beside(wheel.Offset, wheel.Kind)), within: 1.2f);
            Act(TransportSteeringWheel);
            Until(() => IsIn(transport), "the hero takes the wheel");
            if (passenger.Kind != 0)
            {
                var step = Around(transport, TransportsContent.Beside(passenger.Offset, passenger.Kind));
                friend.Does(() =>
                {
                    WalkTo(step, within: 0.8f);
                    Act(TransportPassengerSeat);
                    Until(() => IsIn(NearestWith(QMasks.TransportTagComponent, at)), "the friend climbs aboard");
                });
            }
            Picture($"{recipe.Word}-boarded");

            Drive(-Vector2.UnitX - Vector2.UnitY);
            var moved = Vector3.Distance(PositionOf(transport), at);
            Assert.True(moved > 3, $"the {recipe.Word} moves, {moved:0.0} m");
            Assert.InRange(Vector3.Distance(HeroPosition, Around(transport, wheel.Offset)), 0, 0.3f);
            if (passenger.Kind != 0)
            {
                var offset = passenger.Offset;
                var stays = friend.Tells(() =>
                {
                    var carrier = NearestWith(QMasks.TransportTagComponent, HeroPosition);
                    return IsIn(carrier) ? Vector3.Distance(HeroPosition, Around(carrier, offset)) : float.MaxValue;
                });
                Assert.InRange(stays, 0, 0.3f);
            }
            Picture($"{recipe.Word}-driven");

            Act(Leave, Key.G);
            Until(() => !Hero.ContainsMask<CharacterOccupiedTagComponent>(), "the hero gets off");
            if (passenger.Kind != 0)
                friend.Does(() =>
                {
                    Act(Leave, Key.G);
                    Until(() => !Hero.ContainsMask<CharacterOccupiedTagComponent>(), "the friend gets off");
                });
        }
    }

    private static IEnumerable<Guid> Fleet() =>
        Hero.World.Filter(QMasks.TransportTagComponent).ToArray().Select(each => each.GUID);

    private static bool IsIn(EntityRef transport) =>
        transport.IsAlive() && Hero.GetCharacterOccupiedTagComponent()?.Occupation == transport.GUID;

    /// <summary>Holds the keys for a second and a half, and lets go.</summary>
    private void Drive(Vector2 direction)
    {
        Steer(direction);
        Linger(1.5f);
        Steer(Vector2.Zero);
        Linger(0.3f);
    }

    /// <summary>A point in a transport's own frame, in the world.</summary>
    private static Vector3 Around(EntityRef transport, Vector3 offset) =>
        PositionOf(transport) + transport.GetTransformComponent().Rotation * offset;
}
