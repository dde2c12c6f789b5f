using Parvel.Content;
using static Counters.CountersMap;

namespace Parvel.LocalServer;

/// <summary>
/// Works the machines: the tractor's head takes in what grows in front of it while its driver holds the attack,
/// the mecha's rockets are shown flying to where they land, and a charge cart driven up to a mecha charges it.
/// </summary>
/// <remarks>
/// A charge is poured in over a moment, while the cart stays by the mecha: the mecha holds the cart as its charge
/// element, its gauge fills and its wounds close. A cart driven away before the end keeps what it has not given.
/// </remarks>
public sealed class MachineRule
    : Rule,
        IUpdatable,
        IHandle<StartTractorAbilityCommand>,
        IHandle<InstantRemoveAbilityTagNetworkCommand>,
        IReactGlobalCommand<AbilityUsedCommand>
{
    /// <summary>The head takes one bite of a tree or an ore this often.</summary>
    private const float SecondsPerBite = 0.5f;

    /// <summary>How far ahead of the tractor's middle its head is.</summary>
    private const float HeadAhead = 1.8f;

    /// <summary>Half the width of what the head sweeps.</summary>
    private const float HeadDegrees = 50;

    /// <summary>How near to a mecha a charge cart has to come to charge it.</summary>
    private const float ChargeReach = 4.5f;

    /// <summary>The share of a full charge that one cart brings.</summary>
    private const float ChargePerCart = 0.25f;

    private const float ShareTolerance = 1e-4f;

    /// <summary>The share of its greatest health that a mecha gets back from one cart.</summary>
    private const float RepairPerCart = 0.25f;

    /// <summary>The charge cart breaks open before it goes.</summary>
    private const double SpentCartSeconds = 1;

    private readonly Dictionary<EntityRef, double> nextBite = [];
    private readonly List<(EntityRef Cart, double GoneAt)> spentCarts = [];
    private readonly Dictionary<EntityRef, Charge> charging = [];
    private ConcurrencyList<EntityRef> resources = null!;
    private ConcurrencyList<EntityRef> chargeCarts = null!;
    private ConcurrencyList<EntityRef> mechas = null!;

    public override void InitSystem()
    {
        resources = World.Filter(QMasks.ReadyForMiningTagComponent);
        chargeCarts = World.Filter(QMasks.MechaChargeElementComponent);
        mechas = World.Filter(QMasks.MechaTagComponent);
    }

    /// <summary>Only the tractor's driver starts its head.</summary>
    public void Handle(Seat sender, StartTractorAbilityCommand command)
    {
        if (TractorDrivenBy(sender, command.Target) is { HasEntity: true } tractor)
            SetHead(tractor, isActive: true);
    }

    public void Handle(Seat sender, InstantRemoveAbilityTagNetworkCommand command)
    {
        if (TractorDrivenBy(sender, command.Target) is { HasEntity: true } tractor)
            SetHead(tractor, isActive: false);
    }

    /// <summary>The rockets fly from the mecha to the three points where the ability's blasts land.</summary>
    public void CommandGlobalReact(AbilityUsedCommand command)
    {
        var use = command.Use;
        if (
            use.Ability.GetContainerName() != "Ability_Mecha_Rockets"
            || !use.User.TryGetOccupation(out var mecha)
            || !mecha.ContainsMask<MechaTagComponent>()
        )
            return;

        var aim = use.Offset == Vector2.Zero ? use.User.WorldForward.XZ : use.Offset.Normalized;
        var across = new Vector2(aim.Y, -aim.X);
        var at = use.User.Position.XZ + use.Offset;
        Match.Send(
            Audience.All,
            new MechaSpawnVFXNetworkCommand([
                at - across * MachineClassesContent.RocketSpread,
                at,
                at + across * MachineClassesContent.RocketSpread,
            ]),
            mecha
        );
    }

    public void UpdateLocal()
    {
        foreach (var tractor in nextBite.Keys)
            Work(tractor);
        foreach (var cart in chargeCarts)
            TryCharge(cart);
        foreach (var (mecha, charge) in charging)
            Pour(mecha, charge);

        for (var i = spentCarts.Count - 1; i >= 0; i--)
        {
            if (Time.Elapsed < spentCarts[i].GoneAt)
                continue;

            Match.Despawn(spentCarts[i].Cart);
            spentCarts.RemoveAt(i);
        }
    }

    private EntityRef TractorDrivenBy(Seat sender, Guid target)
    {
        var tractor = Match.Find(target);
        return
            tractor.IsAlive()
            && tractor.ContainsMask<TractorTagComponent>()
            && sender.Steered == tractor
            && !sender.Hero.ContainsMask<DeathTagComponent>()
            ? tractor
            : default;
    }

    private void SetHead(EntityRef tractor, bool isActive)
    {
        var head = tractor.Edit<TractorHeadDirectionComponent>();
        head.IsActive = isActive;
        head.Direction = tractor.WorldForward.XZ;
        if (isActive)
            nextBite.TryAdd(tractor, Time.Elapsed);
        else
            nextBite.Remove(tractor);
    }

    /// <summary>A head that nobody works stops; one that is worked takes a bite now and then.</summary>
    private void Work(EntityRef tractor)
    {
        if (!tractor.IsAlive() || !tractor.TryGetDriver(out var driver))
        {
            if (tractor.IsAlive())
                SetHead(tractor, isActive: false);
            nextBite.Remove(tractor);
            return;
        }

        if (Time.Elapsed < nextBite[tractor] || !Match.IsUnderWay)
            return;

        nextBite[tractor] = Time.Elapsed + SecondsPerBite;
        var head = tractor.GetTractorHeadDirectionComponent();
        if (!head.Direction.AsVector.IsNear(tractor.WorldForward.XZ))
            tractor.Edit<TractorHeadDirectionComponent>().Direction = tractor.WorldForward.XZ;
        if (InFrontOf(tractor) is { HasEntity: true } resource)
            Match.Rule<MiningRule>().Strike(resource, driver);
    }

    private EntityRef InFrontOf(EntityRef tractor)
    {
        var (nearest, gap) = (default(EntityRef), MachineClassesContent.TractorReach);
        foreach (var resource in resources)
        {
            var offset = resource.Position - tractor.Position;
            var reach = offset.Length() - resource.GetAmount(Radius) - HeadAhead;
            if (reach <= gap && Math.Abs(Maths.DeltaAngle(tractor.Yaw, offset.Yaw)) <= HeadDegrees)
                (nearest, gap) = (resource, reach);
        }

        return nearest;
    }

    /// <summary>A cart that its driver brings to its own side's mecha starts to give the mecha its charge.</summary>
    private void TryCharge(EntityRef cart)
    {
        if (
            !cart.IsAlive()
            || spentCarts.Exists(spent => spent.Cart == cart)
            || charging.Values.Any(charge => charge.Cart == cart)
            || !cart.TryGetDriver(out _)
        )
            return;

        foreach (var mecha in mechas)
        {
            if (!CanTake(mecha, cart) || charging.ContainsKey(mecha) || !NeedsCharge(mecha))
                continue;

            mecha.Edit<MechaChargeHolderComponent>().UpdateChargeElement(cart.GUID);
            charging[mecha] = new Charge(cart, Given: 0, From: mecha.GetAmount(MechaChargeProgress));
            return;
        }
    }

    private static bool CanTake(EntityRef mecha, EntityRef cart) =>
        mecha.IsAlive()
        && cart.IsAlive()
        && mecha.Faction == cart.Faction
        && !mecha.ContainsMask<DeathTagComponent>()
        && !cart.ContainsMask<DeathTagComponent>()
        && cart.DistanceTo(mecha) <= ChargeReach;

    private static bool NeedsCharge(EntityRef mecha) =>
        mecha.GetAmount(MechaChargeProgress) < 1 || mecha.GetAmount(Health) < mecha.GetAmount(HealthMax);

    /// <summary>This tick's share of a charge; at the end the cart is spent, and breaks.</summary>
    private void Pour(EntityRef mecha, Charge charge)
    {
        var (cart, given, from) = charge;
        if (!CanTake(mecha, cart))
        {
            EndCharge(mecha);
            return;
        }

        var seconds = cart.GetAmount(MechChargeSec);
        var share = seconds > 0 ? Math.Min(Time.Delta / seconds, 1 - given) : 1 - given;
        given = given + share >= 1 - ShareTolerance ? 1 : given + share;
        charging[mecha] = charge with { Given = given };
        mecha.Counters.Set(MechaChargeProgress, Math.Min(1, from + ChargePerCart * given));
        DamageRule.Heal(mecha, RepairPerCart * share * mecha.GetAmount(HealthMax), cart);
        if (given < 1)
            return;

        EndCharge(mecha);
        Match.Send(Audience.All, new MechaChargedNetworkCommand(cart.GUID));
        spentCarts.Add((cart, Time.Elapsed + SpentCartSeconds));
    }

    /// <param name="Given">The share of the cart's charge that is already in the mecha.</param>
    /// <param name="From">The mecha's charge before this cart.</param>
    private readonly record struct Charge(EntityRef Cart, float Given, float From);

    private void EndCharge(EntityRef mecha)
    {
        charging.Remove(mecha);
        if (mecha.IsAlive())
            mecha.Edit<MechaChargeHolderComponent>().UpdateChargeElement(Guid.Empty);
    }
}
