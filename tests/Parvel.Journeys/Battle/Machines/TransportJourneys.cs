using Parvel.Content;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Journeys;

public sealed class TransportJourneys : Journey
{
    /// <summary>Each transport, where it is made, its driver's seat and the seat that a passenger takes.</summary>
    private static readonly (Recipe Recipe, PlaceKind Maker, Vector3 Wheel, Vector3 Passenger)[] Transports =
    [
        (Recipes.Cart, PlaceKind.TownHall, TransportsContent.CartWheel, TransportsContent.CartBed),
    ];

    [Journey]
    public void EachTransportIsCraftedBoardedDrivenAndLeftWithAFriendAboard()
    {
        var friend = MeetAFriendInBattle("--resources", "500");
        foreach (var (recipe, maker, wheel, passenger) in Transports)
        {
            WalkToPlace(maker);
            Craft(recipe);
            Until(() => NearestWith(QMasks.TransportTagComponent, HeroPosition).IsAlive(), "the transport is made");
            var transport = NearestWith(QMasks.TransportTagComponent, HeroPosition);
            var (at, seat) = (PositionOf(transport), SeatOf(transport, passenger));

            WalkTo(SeatOf(transport, wheel), within: 0.8f);
            Act(TransportSteeringWheel);
            Until(() => IsIn(transport), "the hero takes the wheel");
            friend.Does(() =>
            {
                WalkTo(seat with { Y = 0 }, within: 0.8f);
                Act(TransportPassengerSeat);
                Until(() => IsIn(NearestWith(QMasks.TransportTagComponent, at)), "the friend climbs aboard");
            });
            Picture($"{recipe.Word}-boarded");

            Drive(-Vector2.UnitX - Vector2.UnitY);
            var moved = Vector3.Distance(PositionOf(transport), at);
            Assert.True(moved > 3, $"the transport moves, {moved:0.0} m");
            Assert.InRange(Vector3.Distance(HeroPosition, SeatOf(transport, wheel)), 0, 0.3f);
            var stays = friend.Tells(() =>
            {
                var carrier = NearestWith(QMasks.TransportTagComponent, HeroPosition);
                return IsIn(carrier) ? Vector3.Distance(HeroPosition, SeatOf(carrier, passenger)) : float.MaxValue;
            });
            Assert.InRange(stays, 0, 0.3f);
            Picture($"{recipe.Word}-driven");

            Act(Leave, Key.G);
            Until(() => !Hero.ContainsMask<CharacterOccupiedTagComponent>(), "the hero gets off");
            friend.Does(() =>
            {
                Act(Leave, Key.G);
                Until(() => !Hero.ContainsMask<CharacterOccupiedTagComponent>(), "the friend gets off");
            });
            WalkTo(HeroPosition + Vector3.Right * 2);
        }
    }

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

    private static Vector3 SeatOf(EntityRef transport, Vector3 seat) =>
        PositionOf(transport) + transport.GetTransformComponent().Rotation * seat;
}
