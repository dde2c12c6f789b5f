using Parvel.Content;
using static QOVAFramework.Engine.AbilityTypeIdentifierMap;
using static QOVAFramework.Engine.ClassIdentifierMap;

namespace Parvel.LocalServer;

/// <summary>Works the catapults: hands the shooter the aim, keeps the target and the chosen stone, fires, and hurts what a shot lands on.</summary>
/// <remarks>
/// A hero at the shooting spot fires with the attack, or with the catapult's own shot; a seated hero's attack is
/// refused by its own rule, so the hero does not swing as well. The seat itself is taken and left through the seat rule.
/// The shooter wears the shooter's class for as long as it sits there, whose attack fires and brings up its client's
/// ammunition panel; the class is put on after the seat is taken, so that the client knows which catapult the panel is for.
/// </remarks>
public sealed class CatapultRule
    : Rule,
        IUpdatable,
        IHandle<AbilityNonTargetNetworkCommand>,
        IHandleAddressed<SyncCatapultShootingTargetCommand>,
        IHandleAddressed<CatapultAmmoSelectCommand>
{
    /// <summary>From the trigger to the stone leaving the bowl, as the arm swings.</summary>
    private const int SwingMs = 300;

    /// <summary>The ammunition id of a hero, who is no goods.</summary>
    private const int ThrownHero = 0;

    /// <summary>Metres above the straight line at the middle of a hero's flight.</summary>
    private const float ArcHeight = 8;

    private readonly Dictionary<EntityRef, Guid> shooters = [];
    private readonly HashSet<EntityRef> armed = [];
    private readonly Dictionary<EntityRef, double> readyAt = [];
    private readonly List<Shot> inFlight = [];
    private readonly List<Flight> flights = [];
    private ConcurrencyList<EntityRef> catapults = null!;

    /// <param name="Shooter">The hero at the shooting spot when it was fired, to whom its blows are credited.</param>
    private readonly record struct Shot(EntityRef Catapult, EntityRef Shooter, int Faction, Vector3 To, double LandsAt);

    private readonly record struct Flight(
        EntityRef Flyer,
        EntityRef Hero,
        Vector3 From,
        Vector3 To,
        double LeavesAt,
        double LandsAt
    );

    public override void InitSystem() => catapults = World.Filter(QMasks.CatapultShootingTargetComponent);

    public void Handle(Seat sender, AbilityNonTargetNetworkCommand command)
    {
        if (
            command.AbilityType is AttackWhite or CatapultShoot
            && command.Sender == sender.Hero.GUID
            && sender.Hero.SitsAt(CatapultUseShootingSpot)
            && !sender.Hero.ContainsMask<DeathTagComponent>()
            && CatapultOf(sender.Hero) is var catapult
            && catapult.IsAlive()
        )
            TryFire(catapult);
    }

    /// <summary>Only the hero at the shooting spot aims.</summary>
    public void Handle(Seat sender, EntityRef addressee, SyncCatapultShootingTargetCommand command)
    {
        if (IsShooter(sender, addressee))
            addressee.GetCatapultShootingTargetComponent().Target = command.Target;
    }

    /// <summary>A kind that the catapult does not hold is not chosen.</summary>
    public void Handle(Seat sender, EntityRef addressee, CatapultAmmoSelectCommand command)
    {
        if (IsShooter(sender, addressee) && addressee.GetStoredGoodsStackComponent()?.Contains(command.goodsId) is true)
            addressee.GetOrAddComponent<SelectedGoodComponent>().GoodId = command.goodsId;
    }

    /// <summary>
    /// The stone, or the hero in the bowl before any stone, leaves the bowl now, or nothing happens: the catapult may
    /// be empty, reloading or off the field.
    /// </summary>
    public bool TryFire(EntityRef catapult)
    {
        if (!Match.IsUnderWay || catapult.ContainsMask<OnCoolDownTagComponent>())
            return false;

        var target = catapult.GetCatapultShootingTargetComponent().Target;
        var (from, to) = (
            catapult.Position + Vector3.Up * CatapultContent.BowlHeight,
            new Vector3(target.X, 0, target.Y)
        );
        if (HeroInBowl(catapult) is var hero && hero.IsAlive())
            Throw(catapult, hero, from, to);
        else if (catapult.GetStoredGoodsStackComponent() is { Count: > 0 } stack)
            Shoot(catapult, stack, from, to);
        else
            return false;

        catapult.GetOrAddComponent<OnCoolDownTagComponent>();
        readyAt[catapult] = Time.Elapsed + catapult.GetAmount(CountersMap.Cooldown);
        return true;
    }

    private void Shoot(EntityRef catapult, StoredGoodsStackComponent stack, Vector3 from, Vector3 to)
    {
        var goods = stack.PeekFirstAddedOrSelected();
        stack.PopForce(goods);
        var seconds = Announce(catapult, from, to, goods);
        inFlight.Add(
            new Shot(catapult, ShooterOf(catapult), catapult.Faction, to, Time.Elapsed + SwingMs / 1000.0 + seconds)
        );
    }

    /// <summary>The hero leaves its seat and flies on an entity of its own, which every client seats it on.</summary>
    private void Throw(EntityRef catapult, EntityRef hero, Vector3 from, Vector3 to)
    {
        var seconds = Announce(catapult, from, to, ThrownHero);
        catapult.Edit<OccupiedSlotsComponent>().TryRemove(hero.GUID);
        hero.RemoveQovaComponent<CharacterOccupiedTagComponent>();
        var flyer = Match.Spawn(
            CatapultContent.Flight,
            new Spot(from.X, from.Z),
            hero.Faction,
            carrier => carrier.GetOrAddComponent<AbilityOwnerComponent>().ConfigOwner(hero)
        );

        // Seated here too, the hero counts as moved by a skill for as long as the flight lasts, and faces where it flies.
        flyer.Edit<OccupiedSlotsComponent>().Add(flyer.GetSnapCharacterPointsComponent().points[0], hero.GUID);
        flyer.Edit<AttachedEntitiesRotationComponent>().SetAngles(new Vector3(0, (to - from).WithY(0).Yaw, 0));
        var leaves = Time.Elapsed + SwingMs / 1000.0;
        flights.Add(new Flight(flyer, hero, from, to, leaves, leaves + seconds));
    }

    private float Announce(EntityRef catapult, Vector3 from, Vector3 to, int ammo)
    {
        var seconds = FlightSeconds(Vector3.Distance(from, to));
        Match.Send(
            Audience.All,
            new CatapultShootingNetworkCommand(
                from,
                to,
                ammo,
                MovementAnimationIdentifierMap.CatapultShooting,
                seconds,
                SwingMs,
                catapult.GUID
            )
        );
        return seconds;
    }

    /// <summary>Empty when nobody lies in the bowl.</summary>
    private EntityRef HeroInBowl(EntityRef catapult)
    {
        using var bowl = catapult.GetOccupiedSlotsComponent().GetCharactersById(CatapultUseAmmoSpot);
        return bowl.Count > 0 ? Match.Find(bowl[0]) : default;
    }

    /// <summary>A hero stands up on the walkable ground nearest to where it fell, never in a river or a wall.</summary>
    private Vector3 LandingFor(Vector3 aim) =>
        Match.Grid.TryNearest(aim, NodeFilter.Walkable, out var nearest) ? nearest.Point : aim;

    public void UpdateLocal()
    {
        foreach (var catapult in catapults)
            FollowShooter(catapult);

        foreach (var (catapult, at) in readyAt)
        {
            if (Time.Elapsed >= at && readyAt.Remove(catapult))
                catapult.RemoveQovaComponent<OnCoolDownTagComponent>();
        }

        for (var index = flights.Count - 1; index >= 0; index--)
        {
            if (Carry(flights[index]))
                flights.RemoveAt(index);
        }

        for (var index = inFlight.Count - 1; index >= 0; index--)
        {
            if (Time.Elapsed < inFlight[index].LandsAt)
                continue;

            Land(inFlight[index]);
            inFlight.RemoveAt(index);
        }
    }

    /// <summary>Moves a thrown hero along its arc, and sets it down at the end.</summary>
    /// <returns>Whether the flight is over.</returns>
    private bool Carry(Flight flight)
    {
        var (flyer, hero) = (flight.Flyer, flight.Hero);
        if (!hero.IsAlive() || hero.ContainsMask<DeathTagComponent>() || !flyer.IsAlive())
        {
            Match.Despawn(flyer);
            return true;
        }

        // The flyer rests a tick on the ground before it goes, so that every client sets the hero down there.
        var hasLanded = flyer.Position == flight.To;
        var share = Math.Clamp((Time.Elapsed - flight.LeavesAt) / (flight.LandsAt - flight.LeavesAt), 0, 1);
        var arc = 4 * (float)(share * (1 - share)) * ArcHeight;
        var at = share < 1 ? Vector3.Lerp(flight.From, flight.To, (float)share) + Vector3.Up * arc : flight.To;
        flyer.MoveTo(at);
        hero.MoveTo(at);
        if (share < 1 || !hasLanded)
            return false;

        var ground = TouchDown(flyer, hero, flight.To);
        flyer.Edit<OccupiedSlotsComponent>().TryRemove(hero.GUID);
        Match.Despawn(flyer);
        Match.Teleport(hero, new Spot(ground.X, ground.Z, hero.Yaw));
        return true;
    }

    /// <summary>
    /// Tells every client what the hero came down on, so that one which lands in a river or on a wall is let go there
    /// at once; such a hero is then set on the walkable ground nearest to it.
    /// </summary>
    private Vector3 TouchDown(EntityRef flyer, EntityRef hero, Vector3 at)
    {
        var node = Match.Grid.Nearest(at).Node.GetTag();
        Match.Send(Audience.All, new NavGraphLeftCommand(hero.GUID, node));
        return flyer.GetNavGridPredicateComponent()?.IsReady(node) is false ? LandingFor(at) : at;
    }

    /// <summary>A longer throw flies longer, from one second to three.</summary>
    public static float FlightSeconds(float distance) => Math.Clamp(distance / 30, 1, 3);

    /// <summary>A stone hurts every enemy within its radius, buildings and heroes alike; its own side is spared.</summary>
    private void Land(Shot shot)
    {
        using var struck = World
            .GetSingleSystem<PositionQuerySystem>()
            .Search(new FilterMask(QMasks.DamageableTagComponent), shot.To, CatapultContent.StoneRadius);
        foreach (var (victim, _) in struck)
        {
            if (victim.Faction != shot.Faction && victim.IsAlive())
                Match
                    .Rule<DamageRule>()
                    .Damage(victim, CatapultContent.StoneDamage, shot.Catapult, creditTo: shot.Shooter);
        }
    }

    private EntityRef ShooterOf(EntityRef catapult)
    {
        using var seated = catapult.GetOccupiedSlotsComponent().GetCharactersById(CatapultUseShootingSpot);
        return seated.Count > 0 ? Match.Find(seated[0]) : default;
    }

    /// <summary>The aim camera goes to whoever takes the shooting spot, and is taken back when they leave it.</summary>
    private void FollowShooter(EntityRef catapult)
    {
        using var seated = catapult.GetOccupiedSlotsComponent().GetCharactersById(CatapultUseShootingSpot);
        var shooter = seated.Count > 0 ? seated[0] : Guid.Empty;
        var previous = shooters.GetValueOrDefault(catapult);
        if (shooter == previous)
            return;

        Disarm(Match.Find(previous));
        if (Match.SeatOf(Match.Find(previous)) is { } left)
            Match.Send(left, new ObserveAimCommand(false, catapult.GUID));
        Arm(Match.Find(shooter));
        if (Match.SeatOf(Match.Find(shooter)) is { } took)
            Match.Send(took, new ObserveAimCommand(true, catapult.GUID));
        shooters[catapult] = shooter;
    }

    private void Arm(EntityRef hero)
    {
        if (!hero.IsAlive() || hero.GetClassInfoComponent() is not { } classes)
            return;

        hero.Edit<ClassInfoComponent>().PushOverrideClass(CatapultShooterClass, classes.GetBaseClass().TierId);
        armed.Add(hero);
        Match.Rule<ClassRule>().Equip(hero);
    }

    /// <summary>Also gives back the hero's own class to one who died at the spot.</summary>
    private void Disarm(EntityRef hero)
    {
        if (!armed.Remove(hero) || !hero.IsAlive())
            return;

        var classes = hero.Edit<ClassInfoComponent>();
        if (classes.GetActualClass().ClassId == CatapultShooterClass)
            classes.PopOverrideClass();
        Match.Rule<ClassRule>().Equip(hero);
    }

    private EntityRef CatapultOf(EntityRef hero) =>
        hero.GetCharacterOccupiedTagComponent() is { } seat ? Match.Find(seat.Occupation) : default;

    private bool IsShooter(Seat sender, EntityRef catapult) =>
        sender.Hero.SitsAt(CatapultUseShootingSpot) && CatapultOf(sender.Hero) == catapult;
}
