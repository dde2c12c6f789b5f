/*
 * Changes heroes' classes by three routes: a purchase at the side's class point, gear lying on the
 * ground, and a promotion when the side's barracks are raised. All of them end in ClassRule. Gear
 * takes two steps for a hero still in a default class: TryPerform notes it in a dictionary by
 * seat, and a later command from the player confirms the class or drops the gear. Classes that a
 * player picks also start a cooldown, which UpdateLocal clears once it has run out.
 */
using Parvel.Content;
using static QOVAFramework.Engine.ClassTierIdentifierMap;

namespace Parvel.LocalServer;

public sealed partial record RoomKind
{
    /// <summary>Whether the barracks ask nothing for a class.</summary>
    public bool HasFreeClasses { get; init; }
}

/// <summary>Sells classes at the barracks, gives them for gear, and promotes a team when its barracks are upgraded.</summary>
public sealed class ClassChoiceRule
    : Rule,
        IUpdatable,
        IPerformAbility,
        IHandle<ClassSelectionConfirmWithBuyEquipNetworkCommand>,
        IHandle<ClassSelectionConfirmNetworkCommand>,
        IHandle<ClassSelectionCancelNetworkCommand>,
        IReactGlobalCommand<BuildingRaisedCommand>
{
    private const float GearReach = ClassChoiceContent.GearRadius + 2;

    /// <summary>The gear for which a farmer is choosing a class. It is whoever's chooses first.</summary>
    private readonly Dictionary<Seat, EntityRef> fitting = [];

    /// <summary>
    /// Indexed by faction; an entry stays empty for a side whose base has no barracks place.
    /// </summary>
    private readonly EntityRef[] points = new EntityRef[MatchNumbers.Factions];

    /// <summary>Where a side's heroes buy a class.</summary>
    public EntityRef PointOf(int faction) => points[faction];

    public override void SetUp()
    {
        foreach (var home in Match.Map.Bases.Where(home => home.Places.ContainsKey(PlaceKind.Barracks)))
        {
            var point = Match.Kind.HasFreeClasses
                ? ClassChoiceContent.FreePoint
                : ClassChoiceContent.Point(home.Faction);
            points[home.Faction] = Match.Spawn(point, home.ClassPoint, home.Faction);
        }
    }

    /// <summary>The offer is the one on show, whichever the order names.</summary>
    public void Handle(Seat sender, ClassSelectionConfirmWithBuyEquipNetworkCommand command)
    {
        var (hero, point) = (sender.Hero, Match.Find(command.Barracks));
        // The client names the point, so it must prove to be the class point of the sender's own
        // side. The tag refuses the order while the wait after the last chosen class still runs.
        if (
            point != PointOf(sender.Faction)
            || !BuildingRule.CanUse(sender, point)
            || !Match.Rule<BuildingRule>().PlaceOf(sender.Faction, PlaceKind.Barracks).IsBuiltOn
            || hero.ContainsMask<ClassWasChangedTagComponent>()
            || !MayBecome(hero, command.ClassId)
        )
            return;

        var offer = Converts.Of(point).Find(convert => Converts.IsOnSale(convert, hero, point));
        // Payment is tried last, so that a refused order costs nothing. Taking the higher tier
        // keeps a purchase from lowering a hero: an offer of tier 2 leaves a hero of tier 3 at 3.
        if (offer.IsAlive() && sender.TryPayForConvert(offer))
            Become(hero, command.ClassId, Math.Max(TierOf(offer), TierOf(hero)));
    }

    public void Handle(Seat sender, ClassSelectionConfirmNetworkCommand command)
    {
        // The note is removed before the other checks run, so a refused confirmation uses it up
        // too, and the gear has to be picked up again.
        if (
            !fitting.Remove(sender, out var gear)
            || !CanPutOn(sender.Hero, gear)
            || !MayBecome(sender.Hero, command.ClassId)
        )
            return;

        Become(sender.Hero, command.ClassId, TierOf(gear));
        TakeAway(gear);
    }

    public void Handle(Seat sender, ClassSelectionCancelNetworkCommand command) => fitting.Remove(sender);

    public bool Performs(EntityRef ability) => ability.GetAbilityType() == AbilityTypeIdentifierMap.PickUpEquipment;

    public bool TryPerform(AbilityUse use)
    {
        var (hero, gear) = (use.User, use.Target);
        if (Match.SeatOf(hero) is not { } seat || !hero.IsAtActionPoint(use.Ability, gear) || !CanPutOn(hero, gear))
            return false;

        // A hero with a class of his own keeps it and rises to the gear's tier at once, with no
        // cooldown. One in a default class has to choose first, so the gear stays where it is;
        // noting a second piece replaces the first.
        if (hero.GetClassInfoComponent().GetBaseClass() is { IsDefaultClass: false } worn)
        {
            Match.Rule<ClassRule>().Become(hero, worn.ClassId, TierOf(gear));
            TakeAway(gear);
        }
        else
            fitting[seat] = gear;
        return true;
    }

    public void CommandGlobalReact(BuildingRaisedCommand command)
    {
        if (command.Place != Match.Rule<BuildingRule>().PlaceOf(command.Place.Faction, PlaceKind.Barracks))
            return;

        // Barracks at level 1 give ClassTier_Default + 1, at level 3 ClassTier_Default + 3.
        var tier = ClassTier_Default + command.Level;
        foreach (var seat in Match.Seats.Where(seat => seat.Faction == command.Place.Faction))
        {
            // Heroes in a default class are passed over, and so are those already at this tier or
            // above, whom gear may have taken there.
            if (
                seat.Hero.GetClassInfoComponent()?.GetBaseClass() is { IsDefaultClass: false } worn
                && worn.TierId < tier
            )
                Match.Rule<ClassRule>().Become(seat.Hero, worn.ClassId, tier);
        }
    }

    public void UpdateLocal()
    {
        foreach (var seat in Match.Seats)
        {
            // Without the tag the timeout is null, and a comparison with null is false, so such
            // heroes are skipped.
            if (seat.Hero.GetClassWasChangedTagComponent()?.Timeout <= Time.UtcNow)
                seat.Hero.RemoveQovaComponent<ClassWasChangedTagComponent>();
        }
    }

    /// <summary>Gear that is put on goes, and tells the clients so, that they may show it being put on.</summary>
    private void TakeAway(EntityRef gear)
    {
        gear.Edit<EquipmentGoodsUsageTagComponent>().WasUsed = true;
        Match.Despawn(gear);
    }

    private static int TierOf(EntityRef entity) => entity.GetClassInfoComponent().GetBaseClass().TierId;

    /// <summary>
    /// A farmer's gear is tested both at pick-up and on confirming, since in between he may die or
    /// walk off, or another hero may use it up. Gear of the hero's own tier or lower is refused.
    /// </summary>
    private static bool CanPutOn(EntityRef hero, EntityRef gear) =>
        gear.GetActionPointsComponent()?.Points?.ContainsKey(AbilityTypeIdentifierMap.PickUpEquipment) is true
        && !gear.ContainsMask<ScheduledForDestructionTagComponent>()
        && !hero.ContainsMask<DeathTagComponent>()
        && Vector3.Distance(hero.Position, gear.Position) <= GearReach
        && TierOf(gear) > TierOf(hero);

    /// <summary>
    /// Choosing the class already worn is refused, so nobody pays for no change. A hero whose
    /// actual class is an override cannot choose at all.
    /// </summary>
    private bool MayBecome(EntityRef hero, int classId) =>
        hero.GetClassInfoComponent().GetActualClass() is { IsOverrideClass: false } worn
        && worn.ClassId != classId
        && hero.GetCharacterMetaComponent().ClassMetaData?.Contains(classId) is true
        && World.GetSingleComponent<ClassCategoriesConfigComponent>().CheckClassLimits(hero, classId);

    private void Become(EntityRef hero, int classId, int tier)
    {
        Match.Rule<ClassRule>().Become(hero, classId, tier);
        var wait = World.GetSingleComponent<ClassChangeCooldownInfoComponent>().CooldownSeconds;
        // The tag holds back the next purchase only; gear and promotions do not look at it.
        hero.Edit<ClassWasChangedTagComponent>().Timeout = Time.UtcNow.AddSeconds(wait);
    }
}
