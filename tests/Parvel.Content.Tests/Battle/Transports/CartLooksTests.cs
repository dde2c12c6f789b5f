/*
 * Checks how carts, a tractor and their riders look in play, by driving real views in a stepped
 * world and reading bones, materials, animators and particles. SpawnCart places a cart, and Board
 * and Leave change both sides of a seat, the hero's tag and the cart's slots. Both end in
 * Replicated, which registers the slots as if they had been deserialized and then runs the host.
 * Roll drives the movement animation frame by frame. Each assertion depends on the host having run
 * after the change, because the views follow over time.
 */
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Content.Tests;

public sealed class CartLooksTests : HeroFixture
{
    /// <summary>
    /// The greatest distance, in world units, between a hand and its handle that still counts as
    /// holding: 0.04 passes, 0.05 does not.
    /// </summary>
    private const float Grip = 0.05f;

    [Fact]
    public void TheHeroAtTheHandlesHoldsThemAndARiderInTheBedNever()
    {
        // Seat 0 is the one at the handles and seat 1 is in the bed. Both heroes spawn at their
        // seats because Board passes no offset in the snap point.
        var cart = SpawnCart(Recipes.Cart);
        var seats = TransportsContent.Seats[Recipes.Cart];
        var rider = SpawnRemote(At(cart, seats[1].Offset));
        var driver = SpawnRemote(At(cart, seats[0].Offset));

        // The rider boards first, to show that an occupied cart alone does not bring hands to the
        // handles. He stays aboard for the rest of the test, so the driver's coming and going is
        // checked against him too.
        Board(cart, rider, seats[1].Kind);
        Assert.False(Holds(rider, cart));

        Board(cart, driver, seats[0].Kind);
        Assert.True(Holds(driver, cart));
        Assert.False(Holds(rider, cart));

        Leave(cart, driver);
        Assert.False(Holds(driver, cart));
        Assert.False(Holds(rider, cart));
    }

    [Theory]
    [InlineData("Cart")]
    [InlineData("ChargeCart")]
    [InlineData("BattleCart")]
    public void TheWheelsTurnOnAsTheCartRollsAndBackAsItBacks(string name)
    {
        var cart = SpawnCart(
            name switch
            {
                "Cart" => Recipes.Cart,
                "ChargeCart" => Recipes.ChargeCart,
                _ => Recipes.BattleCart,
            }
        );
        // The materials are taken once, and Turns reads the same ones again at each call, so its
        // three readings compare wheel by wheel.
        var wheels = cart.View!.SceneObject.GetAllInChildren<CartWheelsAnimationTag>(true)
            .Select(wheel => wheel.Renderer.Material)
            .ToArray();
        float[] Turns() => [.. wheels.Select(wheel => wheel.GetFloat(MaterialProperty.Rotate))];

        var start = Turns();
        // Both rolls use the default 20 frames, about a third of a second, so the way back undoes
        // the way ahead.
        Roll(cart, cart.WorldForward.XZ);
        var ahead = Turns();
        Roll(cart, -cart.WorldForward.XZ);

        Assert.Equal(2, wheels.Length);
        // Each wheel must gain more than 2 rad going ahead: from 0.5 it has to pass 2.5. A wheel
        // turning the wrong way gives a negative difference and fails.
        Assert.All(ahead.Zip(start), turn => Assert.True(turn.First - turn.Second > 2, $"turned {turn} rad ahead"));
        // The comparison allows a thousandth of a radian, because adding and then subtracting
        // small float steps need not give exactly the first value.
        Assert.Equal(start, Turns(), (back, first) => Math.Abs(back - first) < 1e-3f);
    }

    [Fact]
    public void AHandCartRattlesWhileItRollsAndStandsStillOnceItStops()
    {
        var cart = SpawnCart(Recipes.Cart);
        var animator = cart.RequireView<Animator>();

        Roll(cart, cart.WorldForward.XZ);
        // After 20 frames the value may still be slightly short of 1, so a range is accepted.
        Assert.InRange(animator.GetFloat("Movement"), 0.97f, 1);
        // The stop is also sent as a command in each frame, with a zero direction. Thirty frames,
        // half a second, must bring the value to exactly 0.
        Roll(cart, Vector2.Zero, frames: 30);
        Assert.Equal(0, animator.GetFloat("Movement"));
    }

    [Fact]
    public void ARidersRingFollowsHimToHisSeat()
    {
        var cart = SpawnCart(Recipes.Cart);
        SpawnLocal(Meadow + new Vector3(6, 0, 0));
        var seat = TransportsContent.Seats[Recipes.Cart][1];
        // The rider starts 3 units aside from his seat, so his ring can pass only if it moves with
        // him.
        var rider = SpawnRemote(At(cart, seat.Offset) + new Vector3(3, 0, 0));
        // The systems join the entity that owns the ring references, and the wait then lasts until
        // at least two rings are active, with the local hero and the rider both in the world.
        var logic = World.GetSingleComponent<IndicationRingReferenceComponent>().Owner;
        logic.AddQovaSystem(new IndicationRingGlobalSystem());
        logic.AddQovaSystem(new MoveAttachedEntitySystem());
        Host.RunUntil(() => Rings().Count() >= 2);

        rider.AddQovaComponent(
            new CharacterOccupiedTagComponent { Occupation = cart.GUID, OccupationType = seat.Kind }
        );
        // The slot carries the seat's offset here, unlike in Board, since this hero has to be
        // moved to the seat.
        var slots = cart.GetOccupiedSlotsComponent();
        slots.Add(new SnapCharacterPoint { Identifier = seat.Kind, Offset = seat.Offset }, rider.GUID);
        TypesMap.RegisterComponent(cart, slots, ChangeTypes.UpdatedByDeserialization);

        // The ring is set down in the late update, a frame behind the seat that moves its rider.
        Host.RunFor(0.2);
        // Heights are flattened on both sides, so only the place on the ground counts.
        var under = PositionOf(rider) with { Y = 0 };
        Assert.Contains(Rings(), ring => Vector3.Distance(ring.SceneObject.Position with { Y = 0 }, under) < 0.01f);

        static IEnumerable<IndicationRing> Rings() =>
            Scenes.FindAll<IndicationRing>().Where(ring => ring.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void AFedHorseGrowsPlainlyAndStaysGrownThroughTheBitesThatFollow()
    {
        var cart = SpawnCart(Recipes.BattleCart);
        var animator = cart.RequireView<Animator>();
        var body = cart.View!.SceneObject.FindDescendant(CartParts.Gulp)!;
        // The size before feeding is the measure for the growth: a body of scale 1 must reach at
        // least 1.5.
        var before = body.WorldScale.Y;

        animator.SetTrigger("Burst");
        Host.RunFor(1);
        var grown = body.WorldScale.Y;
        // The second trigger must leave the grown size as it is, to three decimals.
        animator.SetTrigger("Accumulation");
        Host.RunFor(1);

        Assert.True(grown >= 1.5f * before, $"grown {grown / before:0.00} times");
        Assert.Equal(grown, body.WorldScale.Y, 3);
    }

    /// <summary>
    /// The cart is initialised and stepped once before it is returned, so tests get it with its
    /// view in place.
    /// </summary>
    private EntityRef SpawnCart(Recipe recipe)
    {
        var cart = Create(recipe.Container, Meadow, faction: 0);
        cart.InitCrossPlatform();
        Host.Step();
        return cart;
    }

    /// <summary>A player must see the scoop at work from any side, so dust streams at its mouth all the while.</summary>
    [Fact]
    public void AWorkingScoopRaisesDustForAsLongAsItWorksAndNoneOnceItStops()
    {
        var tractor = TransportModels.Tractor.Place(SceneObject.Create("Yard"));
        var animator = tractor.Require<Animator>();
        // Inactive emitters are collected too, and Raised counts particles only under objects
        // active at that moment.
        var dust = tractor
            .FindDescendant(TractorParts.Suction)!
            .GetAllInChildren<ParticleEmitter>(includeInactive: true);
        int Raised() =>
            dust.Where(emitter => emitter.SceneObject.ActiveInHierarchy).Sum(emitter => emitter.Particles.Length);

        animator.SetBool("Absorb", true);
        // Six samples, from 0.4 s to 2.4 s, catch a burst that raises dust at first and then dies
        // away.
        for (var moment = 1; moment <= 6; moment++)
        {
            Host.RunFor(0.4f);
            Assert.True(Raised() > 0, $"dust after {0.4f * moment} s");
        }

        animator.SetBool("Absorb", false);
        Host.RunFor(1);
        Assert.Equal(0, Raised());
    }

    /// <summary>
    /// Sends the direction before each step of 1/60 s, so the animation gets a fresh command every
    /// frame; 20 frames make about 0.33 s.
    /// </summary>
    private void Roll(EntityRef cart, Vector2 direction, int frames = 20)
    {
        for (var i = 0; i < frames; i++)
        {
            cart.Command(new UpdateTransportAnimationCommand(direction));
            Host.Step(1 / 60f);
        }
    }

    private void Board(EntityRef cart, EntityRef hero, int seat)
    {
        hero.AddQovaComponent(new CharacterOccupiedTagComponent { Occupation = cart.GUID, OccupationType = seat });
        var slots = cart.GetOccupiedSlotsComponent();
        slots.Add(new SnapCharacterPoint { Identifier = seat }, hero.GUID);
        Replicated(cart, slots);
    }

    private void Leave(EntityRef cart, EntityRef hero)
    {
        hero.RemoveQovaComponent<CharacterOccupiedTagComponent>();
        var slots = cart.GetOccupiedSlotsComponent();
        slots.TryRemove(hero.GUID);
        Replicated(cart, slots);
    }

    /// <summary>
    /// Changing the slots is not enough by itself: the registration announces them as an update,
    /// and 0.3 s lets the pose follow before a test reads it.
    /// </summary>
    private void Replicated(EntityRef cart, OccupiedSlotsComponent slots)
    {
        TypesMap.RegisterComponent(cart, slots, ChangeTypes.UpdatedByDeserialization);
        Host.RunFor(0.3f);
    }

    /// <summary>
    /// True only when both hands are near their own handles, so one hand on the cart does not
    /// count. A missing bone or handle throws instead of giving false.
    /// </summary>
    private static bool Holds(EntityRef hero, EntityRef cart)
    {
        var (skin, body) = (hero.RequireView<IKHands>().SceneObject, cart.View!.SceneObject);
        return Near(skin, HeroBones.HandL, body, CartParts.HandleL)
            && Near(skin, HeroBones.HandR, body, CartParts.HandleR);

        static bool Near(SceneObject skin, string hand, SceneObject body, string handle) =>
            Vector3.Distance(skin.FindDescendant(hand)!.Position, body.FindDescendant(handle)!.Position) < Grip;
    }

    /// <summary>
    /// Only the offset loses its height, because "with" binds tighter than the plus: an offset of
    /// (1, 2, 3) adds (1, 0, 3) and the cart's own height stays.
    /// </summary>
    private static Vector3 At(EntityRef cart, Vector3 offset) => PositionOf(cart) + offset with { Y = 0 };
}
