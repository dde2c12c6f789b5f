/*
 * Checks how heroes board, ride and leave transports on a running match. Each test puts a hero
 * beside a seat, sends the request with Ask, lets the match run with Climb or Tick, and then reads
 * occupants, tags, positions or the commands that a client received. Seat places come from
 * TransportsContent as offsets in the transport's own frame, so they are turned by its yaw and
 * added to its position before use. The later tests measure where a rider lands against the drawn
 * triangles of the transport, through Clearance and DistanceAcross.
 */
using Parvel.Content;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.LocalServer.Tests;

public sealed class SeatTests : BaseRig
{
    private static readonly Spot Yard = new(-30, -12);
    /// <summary>
    /// Wheel and Bed are offsets from the cart in its own frame, not places in the world; StandAt
    /// and SpotAt turn them by the cart's yaw and add its position.
    /// </summary>
    private static readonly Vector3 Wheel = AtSeat(0);
    private static readonly Vector3 Bed = AtSeat(1);

    /// <summary>
    /// The target that Ask, SpotAt, Seat and Occupants fall back on. xUnit makes a new instance of
    /// the class for each test, so one test's cart is not seen by the next.
    /// </summary>
    private readonly EntityRef cart;

    public SeatTests()
    {
        cart = Match.Spawn(Recipes.Cart.Container, Yard, faction: 0);
        Tick();
    }

    [Fact]
    public void Of_two_heroes_who_ask_for_the_wheel_at_once_one_drives_and_the_other_may_still_ride()
    {
        StandAt(Builder, Wheel);
        StandAt(Mate, Wheel);
        // Both requests are sent before the match runs on, so the two climbs overlap and the seat
        // has to be settled between them.
        Ask(Builder, TransportSteeringWheel);
        Ask(Mate, TransportSteeringWheel);
        Climb();

        Assert.Equal([Builder.Hero.GUID], Occupants(TransportSteeringWheel));
        // Read from a third player's client, which shows that the start and the end of the loser's
        // climb are both told to others, while only the winner's climb is reported as complete.
        var climbs = ClientOf(Foe).Received<AbilityBoardingExecutionNetworkCommand>();
        Assert.Contains(new AbilityBoardingExecutionNetworkCommand(Mate.Hero.GUID, true, false), climbs);
        Assert.Contains(new AbilityBoardingExecutionNetworkCommand(Mate.Hero.GUID, false, false), climbs);
        Assert.Equal(
            [Builder.Hero.GUID],
            ClientOf(Foe).Received<BoardingTransportCompleteNetworkCommand>().Select(done => done.OwnerGuid)
        );
        // Steered is what a player's moves apply to: the driver now steers the cart, and the one
        // who lost the wheel still steers his own hero.
        Assert.Equal((cart, Mate.Hero), (Builder.Steered, Mate.Steered));
        Assert.False(Mate.Hero.ContainsMask<CharacterOccupiedTagComponent>());

        StandAt(Mate, Bed);
        Ask(Mate, TransportPassengerSeat);
        Climb();
        Assert.Equal([Mate.Hero.GUID], Occupants(TransportPassengerSeat));
        Assert.Equal(Mate.Hero, Mate.Steered);
    }

    [Theory]
    [InlineData(TransportsContent.BoardingSeconds)]
    [InlineData(1.5f)]
    public void A_climb_lasts_as_long_as_the_boarding_ability_says(float seconds)
    {
        Assert.True(Builder.Hero.TryGetAbility(TransportSteeringWheel, out var wheel));
        // The duration is set on the hero's own ability, so the second case, 1.5 seconds, passes
        // only if the climb reads this counter and not the constant.
        wheel.Counters.Set(CountersMap.BoardingTime, seconds);
        StandAt(Builder, Wheel);
        Ask(Builder, TransportSteeringWheel);

        // The two runs straddle the end of the climb: for 1.5 seconds the seat must be empty at
        // 1.4 and taken at 1.6.
        RunFor(seconds - 0.1);
        Assert.Empty(Occupants(TransportSteeringWheel));
        RunFor(0.2);
        Assert.Equal([Builder.Hero.GUID], Occupants(TransportSteeringWheel));
    }

    [Fact]
    public void Riders_travel_with_the_cart_and_get_off_beside_it()
    {
        StandAt(Builder, Wheel);
        Ask(Builder, TransportSteeringWheel);
        Climb();

        // Only the cart is moved. The rider must be brought along by the next tick, to within a
        // hundredth of his seat's point.
        Match.Teleport(cart, Yard with { X = Yard.X + 4 });
        Tick();
        Assert.InRange(
            Vector3.Distance(Builder.Hero.Position, cart.PositionOfSeat(Seat(TransportSteeringWheel))),
            0,
            0.01f
        );

        Ask(Builder, Leave, cart);
        Tick();
        Assert.Empty(Occupants(TransportSteeringWheel));
        Assert.Equal(Builder.Hero, Builder.Steered);
        // The lower bound shows that he was set down off the cart and not left in its middle, the
        // upper one that he is still next to it.
        Assert.InRange(Vector3.Distance(Builder.Hero.Position, cart.Position), 1, 2.5f);
    }

    [Fact]
    public void A_destroyed_cart_takes_its_riders_with_it_and_credits_its_wrecker()
    {
        StandAt(Builder, Wheel);
        StandAt(Mate, Bed);
        Ask(Builder, TransportSteeringWheel);
        Ask(Mate, TransportPassengerSeat);
        Climb();
        Assert.Equal(2, cart.GetOccupiedSlotsComponent().occupiedSlots.Count);

        // The blow is far above the cart's health and strikes the cart alone; each rider's death
        // must still name the foe's hero as the killer.
        Match.Rule<DamageRule>().Damage(cart, 1e6f, Foe.Hero);
        RunFor(0.2);
        foreach (var seat in new[] { Builder, Mate })
        {
            Assert.False(seat.Hero.ContainsMask<CharacterOccupiedTagComponent>());
            Assert.Equal(Foe.Hero.GUID, seat.Hero.GetDeathTagComponent()?.Killer.Guid);
        }
    }

    [Fact]
    public void Those_in_the_battle_cart_are_marked_as_inside_until_they_get_off()
    {
        var battleCart = Match.Spawn(Recipes.BattleCart.Container, Yard with { Z = Yard.Z + 8 }, faction: 0);
        Tick();
        var seat = battleCart.GetSnapCharacterPointsComponent().points[0];
        // The cart's spot names no yaw, so the offset is added without a turn. Tests that spawn at
        // a yaw must turn it first.
        var beside = battleCart.Position + TransportsContent.Beside(seat.Offset.AsVector, seat.Identifier);
        Match.Teleport(Builder.Hero, new Spot(beside.X, beside.Z));
        // The target has to be named here, because Ask without one addresses the cart from the
        // constructor, which stands in the yard too.
        Ask(Builder, TransportSteeringWheel, battleCart);
        Climb();
        Assert.True(Builder.Hero.ContainsMask<OccupiedByBattleCartTagComponent>());

        Ask(Builder, Leave, battleCart);
        Tick();
        Assert.False(Builder.Hero.ContainsMask<OccupiedByBattleCartTagComponent>());
    }

    /// <summary>
    /// One row for each seat of each transport, as its container's name and the seat's index: a
    /// transport with two seats gives the rows 0 and 1. A transport added to Seats is tested
    /// without further work here, but needs an entry in Looks as well.
    /// </summary>
    public static TheoryData<string, int> EverySeat =>
        [
            .. TransportsContent.Seats.SelectMany(transport =>
                transport.Value.Select((_, index) => (transport.Key.Container, index))
            ),
        ];

    /// <summary>
    /// Whoever gets off stands clear of everything the transport shows below his head, wheels and hubs and arms, and
    /// on ground that he can walk.
    /// </summary>
    [Theory]
    [MemberData(nameof(EverySeat))]
    public void A_rider_gets_off_clear_of_the_transport_onto_walkable_ground(string container, int index)
    {
        // Finds the recipe again from the name in the row; Single throws if no recipe, or more
        // than one, has that container.
        var recipe = Recipes.All.Single(each => each.Container == container);
        // The yaw of 30 degrees makes the turn count: an offset added without it would put the
        // hero in another place.
        var transport = Match.Spawn(container, new Spot(Yard.X, Yard.Z + 8, 30), faction: 0);
        Tick();
        var (offset, kind) = TransportsContent.Seats[recipe][index];
        var beside =
            transport.Position + Quaternion.Euler(0, transport.Yaw, 0) * TransportsContent.Beside(offset, kind);
        Match.Teleport(Builder.Hero, new Spot(beside.X, beside.Z));
        Ask(Builder, kind, transport);
        Climb();
        Assert.True(Builder.Hero.ContainsMask<CharacterOccupiedTagComponent>());

        Ask(Builder, Leave, transport);
        Tick();
        var feet = Builder.Hero.Position;
        Assert.False(Builder.Hero.ContainsMask<CharacterOccupiedTagComponent>());
        // The nearest node is looked up without regard to faction; the test of blocked sides asks
        // for ground that the rider's own faction may walk.
        Assert.True(Match.Grid.Nearest(feet).Node.Walkable);
        // At least a hero's radius keeps his body out of the drawn parts, and at most 3 keeps him
        // near. A model with nothing drawn below his head gives infinity and fails too.
        Assert.InRange(Clearance(Looks[recipe], transport, feet), HeroViews.Radius, 3);
    }

    /// <summary>
    /// Every camera looks toward +Z: a rider gets off on the side nearer it, where the mecha's tall body does not stand
    /// over him on the screen, and off a transport that heads along the camera's look on the driver's side.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(90, true)]
    [InlineData(135, true)]
    [InlineData(270, false)]
    public void A_rider_gets_off_on_the_side_that_the_camera_sees(float yaw, bool offOnTheRight)
    {
        var recipe = Recipes.Mecha;
        var transport = Match.Spawn(recipe.Container, new Spot(Yard.X, Yard.Z + 8, yaw), faction: 0);
        Tick();
        var turn = Quaternion.Euler(0, transport.Yaw, 0);
        var (offset, kind) = TransportsContent.Seats[recipe][0];
        var beside = transport.Position + turn * TransportsContent.Beside(offset, kind);
        Match.Teleport(Builder.Hero, new Spot(beside.X, beside.Z));
        Ask(Builder, kind, transport);
        Climb();

        Ask(Builder, Leave, transport);
        Tick();
        // Undoing the transport's turn brings his place back into its own frame, where positive X
        // is its right. At yaw 90 that right points to world -Z, toward the camera, so he must get
        // off there; at 270 it points to +Z, so he must take the left.
        var aside = Quaternion.Inverse(turn) * (Builder.Hero.Position - transport.Position);
        Assert.Equal(offOnTheRight, aside.X > 0);
        // The hundredth allows for rounding where he stands level with the transport, as he may at
        // yaw 0, when its sides run along world X.
        Assert.True(Builder.Hero.Position.Z <= transport.Position.Z + 0.01f, "on the camera's side or level with it");

        // And climbs back from where he stands, without walking round, once the lock of his leave is over.
        RunFor(0.6);
        Ask(Builder, kind, transport);
        Climb();
        Assert.True(Builder.Hero.ContainsMask<CharacterOccupiedTagComponent>(), "aboard again");
    }

    /// <summary>
    /// What stands at the sides of the transport: a tree or a gate of the other faction at the
    /// first exit only, or large obstacles on both sides.
    /// </summary>
    public enum Blocked
    {
        ByATree,
        ByTheFoesGate,
        OnBothSides,
    }

    /// <summary>
    /// A rider whose side of a tractor is blocked, or kept for the other side, gets off on the other; on a bridge too
    /// narrow for either he gets off behind it, and not on the ground nearest his side, which lies against its wheels.
    /// Off a hand cart's bed that is behind its driver too, who walks at its handles.
    /// </summary>
    [Theory]
    [InlineData(Blocked.ByATree, false)]
    [InlineData(Blocked.ByTheFoesGate, false)]
    [InlineData(Blocked.OnBothSides, false)]
    [InlineData(Blocked.OnBothSides, true)]
    public void A_rider_whose_side_is_blocked_gets_off_clear_of_the_transport_on_his_own_ground(
        Blocked blocked,
        bool offADrivenHandCart
    )
    {
        var recipe = offADrivenHandCart ? Recipes.Cart : Recipes.Tractor;
        var transport = Match.Spawn(recipe.Container, new Spot(Yard.X, Yard.Z + 8), faction: 0);
        Tick();
        // Seat 0 is the driver's and seat 1 of the hand cart is its bed, so the last case has the
        // builder ride while his mate drives.
        var (offset, kind) = TransportsContent.Seats[recipe][offADrivenHandCart ? 1 : 0];
        // The transport is spawned without a yaw, so the first exit is added unturned. It lies on
        // the left, which is why the single blocks must send him to the right.
        var left = transport.Position + TransportsContent.Exits(recipe, offset)[0];
        // Half the width of the strip left open between the two obstacles: the transport's own
        // side and 0.2 more, too little for a hero to stand on.
        var bridge = TransportsContent.Sides[recipe] + 0.2f;
        switch (blocked)
        {
            case Blocked.ByATree:
                Match.Rule<MiningRule>().Plant(MiningContent.Trees[0], new Spot(left.X, left.Z));
                break;
            case Blocked.ByTheFoesGate:
                // The ground under the gate stays walkable, but only for the foe's faction bit, so
                // a check that ignores factions would still set the rider down here.
                Match
                    .SpawnUnseen(FountainContent.Gate(Foe.Faction), new Spot(left.X, left.Z))
                    .Obstruct(new Vector2(2, 3), new Ground(Walkable: true, Faction: 1 << Foe.Faction));
                break;
            case Blocked.OnBothSides:
                // Each obstacle is 4 wide with its middle at bridge + 2, so its inner edge lies at
                // bridge and the strip along the transport stays free before and behind it.
                foreach (var side in (float[])[-1, 1])
                    Match
                        .SpawnUnseen(RoomContent.Hero, new Spot(Yard.X + side * (bridge + 2), Yard.Z + 8))
                        .Obstruct(new Vector2(4, 12));
                break;
        }
        Tick();
        // The mate takes the handles first, so that the cart already has its driver when the
        // builder gets off the bed.
        if (offADrivenHandCart)
            Board(Mate, transport, TransportsContent.Seats[recipe][0]);
        Board(Builder, transport, (offset, kind));
        Assert.True(Builder.Hero.ContainsMask<CharacterOccupiedTagComponent>());

        Ask(Builder, Leave, transport);
        Tick();
        var feet = Builder.Hero.Position;
        // The nearest ground open to his faction must be the point where he stands. A larger
        // distance would mean that he was put on a blocked or foreign place.
        Assert.True(Match.Grid.TryNearest(feet, NodeFilter.WalkableFor(1 << Builder.Faction), out var ground));
        Assert.InRange(Vector2.Distance(ground.Point.XZ, feet.XZ), 0, 0.01f);
        Assert.InRange(Clearance(Looks[recipe], transport, feet), HeroViews.Radius, 3);
        // Two radii between their middles is the least at which the bodies of rider and driver do
        // not overlap.
        if (offADrivenHandCart)
            Assert.InRange(Vector2.Distance(Mate.Hero.Position.XZ, feet.XZ), 2 * HeroViews.Radius, 3);
        // With no yaw the transport faces +Z, so behind it is a smaller Z and its right a larger
        // X.
        if (blocked == Blocked.OnBothSides)
            Assert.True(feet.Z < transport.Position.Z, "off behind");
        else
            Assert.True(feet.X > transport.Position.X, "off on the right");
    }

    /// <summary>
    /// Puts the rider beside the place, asks for it and waits out the climb. The offset is not
    /// turned, so the transport must stand at yaw 0.
    /// </summary>
    private void Board(Seat rider, EntityRef transport, (Vector3 Offset, int Kind) place)
    {
        var beside = transport.Position + TransportsContent.Beside(place.Offset, place.Kind);
        Match.Teleport(rider.Hero, new Spot(beside.X, beside.Z));
        Ask(rider, place.Kind, transport);
        Climb();
    }

    /// <summary>
    /// The drawn model of each recipe that Clearance measures. A recipe that is tested but has no
    /// entry here makes the lookup throw.
    /// </summary>
    private static readonly Dictionary<Recipe, Model> Looks = new()
    {
        [Recipes.Cart] = TransportModels.Cart,
        [Recipes.ChargeCart] = TransportModels.ChargeCart,
        [Recipes.BattleCart] = TransportModels.BattleCart,
        [Recipes.Tractor] = TransportModels.Tractor,
        [Recipes.Mecha] = TransportModels.Mecha,
    };

    /// <summary>How far a hero's feet are, across the ground, from the nearest of what is drawn of the transport below his head.</summary>
    private static float Clearance(Model model, EntityRef transport, Vector3 feet)
    {
        var pose = Matrix4x4.Compose(transport.Position, Quaternion.Euler(0, transport.Yaw, 0), Vector3.One);
        var body = model.Create();
        // Stays infinite if nothing is drawn below the hero's head, which fails the upper bound
        // that the callers set.
        var nearest = float.PositiveInfinity;
        foreach (var renderer in body.GetAllInChildren<Renderer>())
        {
            // A plain mesh counts with its own node, and a rig with those of its parts that would
            // be seen; a renderer of another kind, or one without a mesh, adds nothing.
            IEnumerable<(SceneObject Node, Mesh Mesh)> parts = renderer switch
            {
                MeshRenderer { Mesh: { } mesh } => [(renderer.SceneObject, mesh)],
                RigRenderer rig => rig.Parts.Where(part => IsShown(part.Node)).Select(part => (part.Node, part.Mesh)),
                _ => [],
            };
            foreach (var (node, mesh) in parts)
            {
                // The order matters: the node's place within the copy is applied first, then the
                // transport's place and yaw in the match.
                var world = node.WorldMatrix * pose;
                var corners = mesh
                    .Vertices.ToArray()
                    .Select(vertex => Vector3.Transform(vertex.Position, world))
                    .ToArray();
                var indices = mesh.Indices;
                for (var i = 0; i < indices.Length; i += 3)
                {
                    var (a, b, c) = (corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
                    // A triangle counts whole as soon as its lowest corner is below the hero's
                    // height, even if the rest rises above it, so the distance found can be too
                    // small but not too large.
                    if (Math.Min(a.Y, Math.Min(b.Y, c.Y)) < HeroContent.Height)
                        nearest = Math.Min(nearest, DistanceAcross(feet.XZ, a.XZ, b.XZ, c.XZ));
                }
            }
        }
        return nearest;
    }

    /// <summary>Whether a part of a dormant copy is drawn once the copy is in the scene: none of its nodes is hidden.</summary>
    private static bool IsShown(SceneObject? node) => node is null || (node.ActiveSelf && IsShown(node.Parent));

    /// <summary>From a point to a triangle, on the ground: 0 inside it.</summary>
    private static float DistanceAcross(Vector2 point, Vector2 a, Vector2 b, Vector2 c)
    {
        // Twice the signed area of the triangle of the three points: the sign tells on which side
        // of the line the point lies, and 0 means on the line.
        static float Cross(Vector2 from, Vector2 to, Vector2 point) =>
            (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
        // A wall seen from above is a line, which holds nothing even where the point lies on its prolongation.
        var (ab, bc, ca) = (Cross(a, b, point), Cross(b, c, point), Cross(c, a, point));
        // With corners at 0, 1 and 2 on the X axis and the point at 5, all three products are 0
        // and would read as inside; marked flat, the triangle gives the true distance of 3.
        var isFlat = MathF.Abs(Cross(a, b, c)) < 1e-6f;
        // Both signs are accepted, since a triangle's corners may run either way round when seen
        // from above.
        if (!isFlat && ((ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0)))
            return 0;

        static float ToSegment(Vector2 point, Vector2 from, Vector2 to)
        {
            var along = to - from;
            // The share of the way along the edge at which the nearest point lies, held to its
            // ends. From (0, 0) to (2, 0) the point (3, 1) gives 1.5, cut to 1, and so a distance
            // of about 1.41. An edge without length uses its start, which avoids a division by
            // zero.
            var t =
                along.LengthSquared() < 1e-12f
                    ? 0
                    : Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
            return Vector2.Distance(point, from + along * t);
        }
        return Math.Min(ToSegment(point, a, b), Math.Min(ToSegment(point, b, c), ToSegment(point, c, a)));
    }

    /// <summary>
    /// The client offers the bed within its reach of the place beside it, and the handles as far out as that too, so a
    /// step beyond is refused.
    /// </summary>
    [Theory]
    [InlineData(TransportPassengerSeat, TransportsContent.SeatReach - 0.2f, true)]
    [InlineData(TransportPassengerSeat, TransportsContent.SeatReach + 0.8f, false)]
    [InlineData(TransportSteeringWheel, TransportsContent.SeatReach - 0.2f, true)]
    [InlineData(TransportSteeringWheel, TransportsContent.SeatReach + 0.8f, false)]
    public void A_seat_is_taken_from_where_it_is_offered_and_not_from_a_step_beyond(int kind, float away, bool boards)
    {
        // The distance runs to the cart's right from the place beside the bed in all four rows,
        // also in those that ask for the handles.
        StandAt(Builder, Bed + Vector3.Right * away);
        Ask(Builder, kind);
        Climb();
        Assert.Equal(boards ? [Builder.Hero.GUID] : [], Occupants(kind));
    }

    /// <summary>
    /// Wherever a hero takes a seat of a transport or gets off it, he may take its driver's seat from there: a new
    /// player who walked up to a cart's bed was offered only to ride in it, where the keys move nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(EverySeat))]
    public void The_drivers_seat_is_taken_from_wherever_any_seat_is_taken_or_left(string container, int index)
    {
        var recipe = Recipes.All.Single(each => each.Container == container);
        var transport = Match.Spawn(container, new Spot(Yard.X, Yard.Z + 8, 30), faction: 0);
        Tick();
        var turn = Quaternion.Euler(0, transport.Yaw, 0);
        var (offset, kind) = TransportsContent.Seats[recipe][index];
        // The place from which the seat is taken, then each place where its rider may be set down,
        // all in the transport's own frame.
        Vector3[] spots = [TransportsContent.Beside(offset, kind), .. TransportsContent.Exits(recipe, offset)];
        foreach (var spot in spots)
        {
            var place = transport.Position + turn * spot;
            Match.Teleport(Builder.Hero, new Spot(place.X, place.Z));
            Ask(Builder, TransportSteeringWheel, transport);
            Climb();
            // A hero who is not aboard has no component, so the comparison with null is false and
            // the message names the spot that failed.
            Assert.True(
                Builder.Hero.GetCharacterOccupiedTagComponent()?.OccupationType == TransportSteeringWheel,
                $"the {recipe.Word}'s driver's seat is taken from {spot}"
            );

            // The same hero and transport serve each spot, so he must be off, and the lock that
            // follows his leave over, before the next round.
            Ask(Builder, Leave, transport);
            RunFor(0.6);
        }
    }

    [Fact]
    public void An_enemy_cannot_board()
    {
        // The foe stands where a hero of the cart's own side is let in, so distance cannot be what
        // refuses him.
        Match.Teleport(Foe.Hero, SpotAt(Wheel));
        Ask(Foe, TransportSteeringWheel);
        Climb();
        Assert.Empty(Occupants(TransportSteeringWheel));
    }

    [Fact]
    public void A_climb_broken_off_by_the_death_of_the_cart_seats_nobody()
    {
        StandAt(Builder, Wheel);
        Ask(Builder, TransportSteeringWheel);
        // One tick lets the climb begin; the cart then dies well before the climb would end.
        Tick();
        Match.Rule<DamageRule>().Kill(cart);
        Climb();

        Assert.False(Builder.Hero.ContainsMask<CharacterOccupiedTagComponent>());
        Assert.Equal(Builder.Hero, Builder.Steered);
        // The others must be told that the climb is over, although no seat was taken.
        Assert.Contains(
            new AbilityBoardingExecutionNetworkCommand(Builder.Hero.GUID, false, false),
            ClientOf(Foe).Received<AbilityBoardingExecutionNetworkCommand>()
        );
    }

    [Fact]
    public void Only_the_driver_who_has_just_got_off_holds_the_cart_where_it_was_left()
    {
        StandAt(Builder, Wheel);
        Ask(Builder, TransportSteeringWheel);
        Climb();
        // Half a unit from where the cart stands, so a lock that is obeyed shows as a move and one
        // that is refused leaves the cart in place.
        var left = cart.Position.XZ + new Vector2(0.5f, 0);
        var lockAt = (Vector2 place) => new SyncTransformLockNetworkCommand(place, 90, cart.GUID, 500);

        // The mate has not driven this cart, so his request must not lock it.
        Mate.Intend(lockAt(left + Vector2.UnitX * 0.2f));
        Tick();
        Assert.False(Match.Rule<SeatRule>().IsLocked(cart));

        Ask(Builder, Leave, cart);
        Tick();
        Builder.Intend(lockAt(left));
        Tick();
        Assert.Equal(left, cart.Position.XZ);
        Assert.True(Match.Rule<SeatRule>().IsLocked(cart));

        // The lock runs out by itself, and the leave that allowed it is used up: the same driver's
        // second request must be refused.
        RunFor(0.6);
        Assert.False(Match.Rule<SeatRule>().IsLocked(cart));
        Builder.Intend(lockAt(left + Vector2.UnitX * 0.2f));
        Tick();
        Assert.False(Match.Rule<SeatRule>().IsLocked(cart));
    }

    /// <summary>Long enough for a hero to climb in.</summary>
    private void Climb() => RunFor(0.4);

    /// <summary>
    /// Finds the client by its seat; First throws if no client holds it.
    /// </summary>
    private RigClient ClientOf(Seat seat) => Clients.First(client => client.Seat == seat);

    private static Vector3 AtSeat(int index)
    {
        var (offset, kind) = TransportsContent.Seats[Recipes.Cart][index];
        return TransportsContent.Beside(offset, kind);
    }

    /// <summary>
    /// Gives the cart's seat point of a kind. Find returns null for a kind that the cart lacks, so
    /// pass only kinds that it has.
    /// </summary>
    private SnapCharacterPoint Seat(int kind) =>
        cart.GetSnapCharacterPointsComponent().points.Find(point => point.Identifier == kind)!;

    /// <summary>
    /// The ids are copied into an array because the collection is disposed when the method ends.
    /// </summary>
    private Guid[] Occupants(int kind)
    {
        using var occupants = cart.GetOccupiedSlotsComponent().GetCharactersById(kind);
        return [.. occupants];
    }

    /// <summary>
    /// Uses the cart's position and yaw at the time of the call, so call it after the cart has been
    /// moved, not before.
    /// </summary>
    private Spot SpotAt(Vector3 seat)
    {
        var place = cart.Position + Quaternion.Euler(0, cart.Yaw, 0) * seat;
        return new Spot(place.X, place.Z);
    }

    private void StandAt(Seat seat, Vector3 point) => Match.Teleport(seat.Hero, SpotAt(point));

    /// <summary>
    /// Only hands the request to the seat; nothing is checked until the match runs on, so follow it
    /// with Tick, Climb or RunFor. A target left out has no entity and is replaced by the
    /// constructor's cart.
    /// </summary>
    private void Ask(Seat seat, int kind, EntityRef target = default) =>
        seat.Intend(new AbilityTargetedNetworkCommand(seat.Hero.GUID, kind, (target.HasEntity ? target : cart).GUID));
}
