using System.Globalization;
using Parvel.Content;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Journeys;

public sealed class TransportJourneys : Journey
{
    /// <summary>
    /// Each transport, where it is made, which way it is driven off, and what its driver does with it then. The
    /// charge cart goes to the mecha. The hand cart is driven up to the palisade, which stops all of it on the near
    /// side. From the war factory they set out apart and along its front, since a few metres below its door the map's
    /// edge stops a whole body.
    /// </summary>
    private static readonly (
        Recipe Recipe,
        PlaceKind Maker,
        Vector2 Way,
        Action<TransportJourneys, EntityRef>? Use
    )[] Transports =
    [
        (Recipes.Cart, PlaceKind.TownHall, new Vector2(1, 0.5f), null),
        (Recipes.BattleCart, PlaceKind.MilitaryFactory, -Vector2.UnitX, (journey, cart) => journey.FeedTheHorse(cart)),
        (
            Recipes.Tractor,
            PlaceKind.MilitaryFactory,
            new Vector2(1, 0.5f),
            (journey, tractor) => journey.WorkTheScoop(tractor)
        ),
        (
            Recipes.Mecha,
            PlaceKind.MilitaryFactory,
            Vector2.UnitX - Vector2.UnitY,
            (journey, mecha) => journey.FireTheMecha(mecha)
        ),
        (
            Recipes.ChargeCart,
            PlaceKind.TownHall,
            -Vector2.UnitX - Vector2.UnitY,
            (journey, cart) => journey.ChargeTheMecha(cart)
        ),
    ];

    [Journey]
    public void EachTransportIsCraftedBoardedDrivenAndLeftWithAFriendAboard()
    {
        var friend = this.friend = MeetAFriendInBattle("--resources", "5000");
        Build(PlaceKind.MilitaryFactory);
        foreach (var (recipe, maker, way, use) in Transports)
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

            Drive(way);
            var moved = Vector3.Distance(PositionOf(transport), at);
            Assert.True(moved > 3, $"the {recipe.Word} moves, {moved:0.0} m");
            Assert.InRange(Vector3.Distance(HeroPosition, Around(transport, wheel.Offset)), 0, 0.3f);
            var gate = Home.Gates[0];
            var (length, ahead) = (
                TransportsContent.Lengths[recipe],
                TransportsContent.Aheads.GetValueOrDefault(recipe)
            );
            foreach (var end in (float[])[ahead - length / 2, ahead + length / 2])
            {
                var inside = Vector3.Dot(
                    gate.Position - Around(transport, new(0, 0, end)),
                    gate.Rotation * Vector3.Forward
                );
                Assert.True(inside > 0.3f, $"the {recipe.Word} stands {-inside:0.0} m into or past the palisade");
            }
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

            use?.Invoke(this, transport);
            // Spent on the mecha, the charge cart has gone with its driver let off; it was seen left before it was
            // taken there.
            if (recipe == Recipes.ChargeCart)
                Until(() => !Hero.ContainsMask<CharacterOccupiedTagComponent>(), "the hero is let off");
            else
                GetOff(recipe, transport);
            if (passenger.Kind != 0)
                friend.Does(() =>
                {
                    if (Hero.ContainsMask<CharacterOccupiedTagComponent>())
                        Act(Leave, Key.G);
                    Until(() => !Hero.ContainsMask<CharacterOccupiedTagComponent>(), "the friend gets off");
                });
        }
    }

    /// <summary>
    /// A player alone walks up to the cart and to the battle cart where their other seat is taken, the bed's side and
    /// the far side from the horse's driver: what he is offered there is to drive, the cart's handles light up where it
    /// is pushed from, and once he takes it there the keys move it.
    /// </summary>
    [Journey]
    public void WhereverAHeroStandsAtACartHeIsOfferedToDriveIt()
    {
        ReachBattle("Robin", "--resources", "5000");
        Build(PlaceKind.MilitaryFactory);
        foreach (
            var (recipe, maker, way, _) in Transports.Where(each => TransportsContent.Seats[each.Recipe].Length > 1)
        )
        {
            var known = Fleet().ToHashSet();
            WalkToPlace(maker);
            if (recipe == Recipes.Cart)
                ReadAboutTheChargeCart();
            Craft(recipe);
            Until(() => Fleet().Any(each => !known.Contains(each)), $"the {recipe.Word} is made");
            var cart = Hero
                .World.Filter(QMasks.TransportTagComponent)
                .ToArray()
                .First(each => !known.Contains(each.GUID));
            var at = PositionOf(cart);
            var (wheel, other) = (TransportsContent.Seats[recipe][0], TransportsContent.Seats[recipe][1]);

            WalkTo(Vector3.Lerp(HeroPosition, at, 0.5f) with { Z = at.Z - 1.5f }, within: 1);
            WalkTo(Around(cart, TransportsContent.Beside(other.Offset, other.Kind)), within: 0.8f);
            See("action-steer");
            Assert.False(Sees("action-ride"), $"beside the {recipe.Word}'s other seat, riding is offered as well");
            if (wheel.Offset.Y == 0)
                Until(() => HandlesAreLit(cart), "the handles light up");
            Picture($"{recipe.Word}-offered-to-drive");

            Act(TransportSteeringWheel);
            Until(
                () => IsIn(cart) && Hero.GetCharacterOccupiedTagComponent()?.OccupationType == TransportSteeringWheel,
                $"the hero takes the {recipe.Word}'s wheel"
            );
            Until(() => !HandlesAreLit(cart), "the handles go dark under their driver");
            Drive(way);
            var moved = Vector3.Distance(PositionOf(cart), at);
            Assert.True(moved > 3, $"the {recipe.Word} moves, {moved:0.0} m");
            Act(Leave, Key.G);
            Until(() => !Hero.ContainsMask<CharacterOccupiedTagComponent>(), "the hero gets off");
        }
    }

    /// <summary>At the town hall, the player holds the charge cart's picture to read what it is for.</summary>
    private void ReadAboutTheChargeCart()
    {
        Act(AbilityCraftTownhall, Key.G);
        See("close");
        Hover(Recipes.ChargeCart.Icon);
        Hold(MouseButton.Left);
        See("Carries the power that a mecha runs on.");
        Picture("town-hall-charge-cart-explained");
        Release(MouseButton.Left);
        SeeNo("Carries the power that a mecha runs on.");
        Press(Key.Escape);
        SeeNo("close");
    }

    private static bool HandlesAreLit(EntityRef cart) =>
        cart.View?.SceneObject.GetInChildren<HighlightMonoComponent>() is { Visible: true };

    /// <summary>Two friends stand at one cart's handles and ask for them at the same moment: one pushes, the other rides.</summary>
    [Journey]
    public void TwoHeroesWhoAskForOneSeatAtOnceGetOneSeat()
    {
        var friend = MeetAFriendInBattle("--resources", "5000");
        WalkToPlace(PlaceKind.TownHall);
        Craft(Recipes.Cart);
        Until(() => Fleet().Any(), "the cart is made");
        var cart = Hero.World.Filter(QMasks.TransportTagComponent).ToArray()[0];
        var at = PositionOf(cart);
        var (wheel, passenger) = (TransportsContent.Seats[Recipes.Cart][0], TransportsContent.Seats[Recipes.Cart][1]);
        var handle = (float aside) => Around(cart, wheel.Offset + new Vector3(aside, 0, 0));

        WalkTo(Vector3.Lerp(HeroPosition, at, 0.5f) with { Z = at.Z - 1.5f }, within: 1);
        var (mine, theirs) = (handle(-0.7f), handle(0.7f));
        friend.Does(() => WalkTo(theirs, within: 0.6f));
        WalkTo(mine, within: 0.6f);
        friend.Starts(() => Act(TransportSteeringWheel));
        Act(TransportSteeringWheel);
        Until(
            () => NearestWith(QMasks.TransportTagComponent, at).GetOccupiedSlotsComponent()?.occupiedSlots.Count == 1,
            "one of the two has the handles"
        );
        Linger(0.6f);
        var drivers = cart.GetOccupiedSlotsComponent()!.occupiedSlots;
        Assert.Single(drivers);
        var iDrive = IsIn(cart);
        var friendDrives = friend.Tells(() => Hero.ContainsMask<CharacterOccupiedTagComponent>());
        Assert.NotEqual(iDrive, friendDrives);
        // The one who took the handles has his info button put away for the ride.
        Assert.False(iDrive ? SkillsInfoShown() : friend.Tells(SkillsInfoShown), "the driver's info button is away");
        // The one left standing steps aside from the handles, where he stood inside the one who took them.
        // Worked out here: the friend's process has no view of this cart to work it out from.
        var (friendAside, meAside) = (handle(1.8f), handle(-1.8f));
        if (iDrive)
            friend.Does(() => WalkTo(friendAside, within: 0.3f));
        else
            WalkTo(meAside, within: 0.3f);
        Picture("cart-one-seat-for-two");

        var bed = Around(cart, TransportsContent.Beside(passenger.Offset, passenger.Kind));
        void RideInTheBed()
        {
            WalkTo(bed, within: 0.8f);
            Act(TransportPassengerSeat);
            Until(() => Hero.ContainsMask<CharacterOccupiedTagComponent>(), "the other climbs into the bed");
        }
        if (iDrive)
            friend.Does(RideInTheBed);
        else
            RideInTheBed();
        Until(() => cart.GetOccupiedSlotsComponent()?.occupiedSlots.Count == 2, "both are aboard");
        Picture("cart-driver-and-rider");
    }

    /// <summary>
    /// An enemy shoots a worn cart out from under its driver, who falls with it, is back at the fountain a moment
    /// later and walks off on his own feet.
    /// </summary>
    [Journey]
    public void AWreckedCartTakesItsDriverDownAndHeComesBackAtTheFountain()
    {
        StartServer([
            .. NoPreStart,
            "--queue-seconds",
            "3",
            "--no-bots",
            "--class",
            "Sniper",
            "--resources",
            "5000",
            "--transport-health",
            "1",
        ]);
        var rival = MeetInBattle();
        var gate = Home.Gates[0];
        var outward = gate.Rotation * Vector3.Forward;
        // The cart stands on the road well within the reach of the rival's bow.
        var (road, lookout) = (gate.Position + outward * 7, gate.Position + outward * 13);
        rival.Starts(() => WalkTo(lookout, within: 1));

        WalkToPlace(PlaceKind.TownHall);
        Craft(Recipes.Cart);
        Until(() => Fleet().Any(), "the cart is made");
        var cart = Hero.World.Filter(QMasks.TransportTagComponent).ToArray()[0];
        var at = PositionOf(cart);
        var wheel = TransportsContent.Seats[Recipes.Cart][0];
        WalkTo(Vector3.Lerp(HeroPosition, at, 0.5f) with { Z = at.Z - 1.5f }, within: 1);
        WalkTo(Around(cart, TransportsContent.Beside(wheel.Offset, wheel.Kind)), within: 1.2f);
        Act(TransportSteeringWheel);
        Until(() => IsIn(cart), "the hero takes the wheel");
        // Round the gate's tower, between which and the palisade a hero walks but a cart has no room, and then out in
        // line with the gate. The cart's middle leads its driver by two metres and may not leave walkable ground: come
        // along the line of the palisade's end, it ran head-on into that end while the driver's own way looked open,
        // and the cart stood caught there.
        var hall = Home.Places[PlaceKind.TownHall].Position;
        DriveTo(cart, new Vector3(hall.X + outward.X * 2.5f, 0, gate.Z), within: 1.5f);
        DriveTo(cart, road, within: 1.5f);
        Picture("cart-before-the-rival");

        rival.Does(() =>
        {
            var target = NearestWith(QMasks.TransportTagComponent, road);
            AimAt(PositionOf(target));
            Hold(MouseButton.Left);
            Until(
                () =>
                {
                    if (target.IsAlive())
                        AimAt(PositionOf(target));
                    return !target.IsAlive();
                },
                "the rival wrecks the cart"
            );
            Release(MouseButton.Left);
        });
        Until(() => !cart.IsAlive(), "the cart is wrecked");
        Picture("cart-wreck", settleSeconds: 0);
        Until(() => Hero.ContainsMask<DeathTagComponent>(), "its driver falls with it");
        Assert.False(Hero.ContainsMask<CharacterOccupiedTagComponent>());
        Assert.Equal(rival.Tells(() => Hero.GUID), Hero.GetDeathTagComponent().CharacterKiller);
        See("Defeated by", "Alex");
        Picture("cart-wrecked");

        SeeNo("Defeated by");
        Assert.InRange(Home.Fountain.DistanceTo(HeroPosition.XZ), 0, BaseLayout.FountainRadius);
        WalkTo(Home.FountainGate.Position);
        Picture("cart-driver-back");
    }

    private OtherPlayer friend = null!;

    /// <summary>The friend gets off, fells a tree and brings its logs to the horse, which eats them and grows.</summary>
    private void FeedTheHorse(EntityRef cart)
    {
        friend.Does(() =>
        {
            Act(Leave, Key.G);
            Until(() => !Hero.ContainsMask<CharacterOccupiedTagComponent>(), "the friend gets off");
            FellTree();
            // Before its head, where the horse grown out of the shafts does not reach: beside its flank the hero
            // stood against its legs, and the horse stood over him on the screen.
            var horse = NearestWith(QMasks.HorseTagComponent, HeroPosition);
            var flank = Quaternion.Euler(0, 90, 0) * horse.WorldForward;
            WalkTo(PositionOf(horse) + horse.WorldForward * 4.8f + flank * 0.6f, within: 0.5f);
            Until(() => Load == 0, "the horse eats the logs");
        });
        Until(() => cart.GetAmount(CountersMap.HorseConsumedGoods) >= TransportsContent.HorseMeal, "the horse grows");
        Picture("battlecart-horse-grown", settleSeconds: 1.1);
    }

    /// <summary>Holding the attack works the scoop, and letting go stops it.</summary>
    private void WorkTheScoop(EntityRef tractor)
    {
        Assert.True(
            Hero.TryGetAbility(AttackWhite, out var scoop) && scoop.GetContainerName() == "Attack_White_Tractor"
        );
        // The head turns to the aim, so the scoop is aimed ahead, where its dust is not hidden under the tractor.
        AimAt(PositionOf(tractor) + tractor.WorldForward * 5);
        Hold(MouseButton.Left);
        Until(() => tractor.GetTractorHeadDirectionComponent()?.IsActive is true, "the scoop works");
        Picture("tractor-scoop", settleSeconds: 1.3);
        Release(MouseButton.Left);
        Until(() => tractor.GetTractorHeadDirectionComponent()?.IsActive is false, "the scoop stops");
    }

    /// <summary>The rockets land ahead, and the hook is thrown after them.</summary>
    private void FireTheMecha(EntityRef mecha)
    {
        var aim = PositionOf(mecha) + mecha.WorldForward * 7;
        Use(SkillSecondary, aim);
        Picture("mecha-rockets");
        Use(SkillPrimary, aim);
        // It flies for half a second, and is back before a picture that settled for longer.
        Until(() => Scenes.FindAll<Hook>().Any(hook => hook.SceneObject.ActiveInHierarchy), "the hook flies");
        Picture("mecha-hook", settleSeconds: 0.1);
        Assert.True(IsCoolingDown(SkillSecondary) && IsCoolingDown(SkillPrimary));
    }

    /// <summary>
    /// Driven up to the mecha, the charge cart charges it and breaks, and lets its driver off: it is left, and seen
    /// left, once before, where it is still there to be seen, and taken again to the mecha.
    /// </summary>
    private void ChargeTheMecha(EntityRef cart)
    {
        GetOff(Recipes.ChargeCart, cart);
        var wheel = TransportsContent.Seats[Recipes.ChargeCart][0];
        WalkTo(Around(cart, TransportsContent.Beside(wheel.Offset, wheel.Kind)), within: 1.2f);
        Act(TransportSteeringWheel);
        Until(() => IsIn(cart), "the hero takes the handles again");

        var mecha = NearestWith(QMasks.MechaTagComponent, HeroPosition);
        WalkTo(PositionOf(mecha), within: 3);
        Until(() => mecha.GetAmount(CountersMap.MechaChargeProgress) > 0, "the mecha takes the charge");
        // The charge is written over the machine while there is one, whichever way it faces.
        var charge = Scenes.FindAll<MechaChargeWidget>().Single().percentage;
        Until(() => Percent(charge.Text) > 0, "the gauge counts the charge");
        Assert.InRange(Percent(charge.Text), 1, 25);
        Until(() => charge.IsActiveAndEnabled, "the charge is written over the mecha");
        // The charge flows in over a few seconds with the driver still aboard; the cart goes once it is poured in.
        Picture("mecha-charging");
        Until(() => mecha.GetAmount(CountersMap.MechaChargeProgress) >= 0.25f, "the charge is poured in");
        Until(() => charge.Text == "25%", "the gauge counts a quarter");
        Until(() => !cart.IsAlive(), "the spent cart goes");
    }

    /// <summary>The hero gets off the transport, which stands there to be seen left.</summary>
    private void GetOff(Recipe recipe, EntityRef transport)
    {
        Act(Leave, Key.G);
        Until(() => !Hero.ContainsMask<CharacterOccupiedTagComponent>(), "the hero gets off");
        Assert.True(transport.IsAlive(), $"the {recipe.Word} stands where it was left");
        Picture($"{recipe.Word}-left");
    }

    /// <summary>The figure of a charge written as the gauge writes it, or 0 for anything else.</summary>
    private static int Percent(string text) =>
        text.EndsWith('%') && int.TryParse(text[..^1], CultureInfo.InvariantCulture, out var percent) ? percent : 0;

    private static bool SkillsInfoShown() =>
        Scenes.FindAll<SkillsTooltipPanel>().Single().infoBtn.SceneObject.ActiveInHierarchy;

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
