/*
 * Declares logs and stone as goods, gives heroes the components and systems to carry them, and
 * sets up the four actions that move goods and the curves they fly along. Define runs pieces,
 * hands, actions and flights in turn, then adds two systems to "GameLogic". The steps meet through
 * shared names and counters: containers are reached by name and added to from several places, and
 * the capacity counters put on the hero are what the conditions of the actions read.
 */
using static Counters.CountersMap;
using static Parvel.Content.GoodsNumbers;
using Type = QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Content;

/// <summary>Logs and stone, the heroes' hands, and the actions that move goods about.</summary>
public sealed class GoodsContent : ContentModule
{
    /// <summary>The parent of every piece of goods on the ground.</summary>
    public const string Base = "Goods_Base";

    /// <summary>
    /// Parent of the goods that count as resources: it adds the tag that the pick-up ability
    /// searches for, and a limited life on the ground.
    /// </summary>
    private const string RawBase = "Goods_Base_Resource";
    private const float FromBehindDegrees = 120;

    protected override void Define()
    {
        DefinePieces();
        DefineHands();
        DefineActions();
        DefineFlights();
        Container("GameLogic").System<ActionsGlobalSystem>().System<OccupationAnimationGlobalSystem>();
    }

    /// <summary>
    /// Progress along the way is even while the height rises from 0 to its peak at half time and
    /// returns to 0. With height 11 and 1 second, the piece is 11 up after 0.5 seconds.
    /// </summary>
    private static MovementAnimationInfo Arc(int movement, float height, float seconds) =>
        new(movement, Curve.Linear(0, 0, 1, 1), Curve.Smooth((0, 0), (0.5f, height), (1, 0)), seconds);

    /// <summary>
    /// Capacity comes from the same constant as the hero's CapacityMax, so a change of HandCapacity
    /// reaches the stack's view as well.
    /// </summary>
    private static void Sway(GoodsStackViewInertiaConfigComponent stack)
    {
        (stack.Capacity, stack.ReactionSpeed) = (HandCapacity, 6);
        (stack.VerticalShake, stack.VerticalShakeFrequencyMultiplyer) = (0.07f, 16);
        (stack.MaxOffsetHorizontalDistance, stack.HorizontalFrequencyMultiplyer) = (0.12f, 8);
        (stack.PositionOffset, stack.RotationOffset) = (new(-0.04f, 0.04f), new(-6, 6));
        // The curve lies below the diagonal: an input of 0.5 gives 0.25, not 0.5, so the first
        // half of the range adds a quarter of the offset and the second half the rest.
        stack.StackOffsetCurve = Curve.Linear((0, 0), (0.5f, 0.25f), (1, 1));
        stack.MaxOffsetDistance = 0.5f;
    }

    /// <summary>
    /// Parents must reach from Base through RawBase to each kind of goods, since the pick-up point
    /// sits on the first and the resource tag and lifetime on the second.
    /// </summary>
    private void DefinePieces()
    {
        // The point is on the common parent, so whatever is declared through Goods offers a
        // pick-up within 2.2, the same distance as the ability's own radius.
        Container(Base)
            .With<GoodsTagComponent>()
            .With(
                new ActionPointsComponentBluePrint
                {
                    Points = [EngineActionPoint.Circle(Type.PickUpGoodsFromGround, PickUpDistance)],
                }
            );
        // The tag and the lifetime stay off Base, so goods declared through Goods alone get
        // neither from here and do not match the pick-up ability's include mask.
        Container(RawBase, Base).With<ResourceTagComponent>().Lasts(SecondsOnGround);
        // Goods has already named Base as the parent; the same container is then named again to
        // stand under RawBase too, which is what makes it gatherable.
        Container(Goods(LogGoods, nameof(LogGoods), GoodsViews.Log, "wood", GoodsViews.LogHeight).Name, RawBase);
        Container(
            Goods(StoneGoods, nameof(StoneGoods), GoodsViews.Block, "stone", GoodsViews.BlockHeight).Name,
            RawBase
        );
        // Goods gives looks to the counters of the pieces, while Wood and Stone are counters of
        // their own. They borrow the flying views by name, so the text must match the "_Flying"
        // name that Goods registers.
        CounterLook(Wood, "wood", $"{nameof(LogGoods)}_Flying");
        CounterLook(Stone, "stone", $"{nameof(StoneGoods)}_Flying");
    }

    private void DefineHands()
    {
        // CapacityCurrent is the load that the conditions in DefineActions test, so those
        // abilities depend on the counters set here. The drop priorities name stone before logs,
        // and order matters in that list.
        Container(HeroContent.Any)
            .With<StoredGoodsStackComponent>()
            .With<ActionTargetComponent>()
            .With<GoodsStackViewInertiaConfigComponent>(Sway)
            .With<DropGoodsWhenTakeDamageTagComponent>()
            .With<DropGoodsWhenTakeDamageAngleComponent>(blow => blow.Angle = FromBehindDegrees)
            .With(new GoodsDropPrioritiesComponentBluePrint { priorities = [StoneGoods, LogGoods] })
            .With<EquipmentDropSettingsComponent>(drop => drop.Settings = new() { MinRadius = 0.7f, MaxRadius = 1.5f })
            .Counter(CapacityMax, HandCapacity)
            .Counter(CapacityCurrent)
            .System<GoodsViewCharacterSystem>()
            .System<GoodsStackViewInertiaSystem>()
            .System<CharacterClassGoodsLimitController>()
            .System<ExecuteGoodsAbilitiesSystem>();
        // Retargeting is given to the local hero's container rather than to every hero.
        Container(HeroContent.Local).System<ActionsTargetForceRetargetSystem>();
    }

    /// <summary>A hero turns to what it picks up, stores into or takes from, once the server has agreed.</summary>
    private void DefineActions()
    {
        // Each condition serves for the user and for the target. With a load of 0 only hasRoom
        // holds, with 6 of 6 only isLoaded, and with 1 to 5 both do.
        var (hasRoom, isLoaded) = (
            When.Not(When.Full(CapacityCurrent)),
            When.Counter(CapacityCurrent, PredicateCheckType.Greater, 0)
        );
        // The search is limited to containers with the resource tag and sorted by distance. Its
        // radius is PickUpDistance, as is the circle on the piece; if the two differed, a point
        // could be offered where the ability finds nothing.
        ActionAbility("PickUpGoodsAbility", Type.PickUpGoodsFromGround, hasRoom)
            .With(
                new AbilityTargetComponentBluePrint
                {
                    include = ConfigurableComponentMask.Of(typeof(ResourceTagComponent)),
                }
            )
            .With<AbilityTargetComponent>(search =>
                (search.TargetType, search.SortTargetByDistance) = (TargetType.Target, true)
            )
            .Counter(RadiusAOE, PickUpDistance)
            .System<ActionPickUpGoodsFromGroundAbilitySystem>()
            .System<ActionPickUpGoodsFromGroundAbilityVisualSystem>()
            .System<AbilityIKRotationSystem>();
        // Dropping needs a load but no target, so there is no target condition and no system that
        // turns the hero.
        ActionAbility("DropGoodsToGroundAbility", Type.DropGoodsToGround, isLoaded)
            .System<ActionDropGoodsToGroundAbilitySystem>();
        // Goods go from the user to the target, so the user must be loaded and the target must
        // have room and not be an enemy.
        ActionAbility("StoreGoodsAbility", Type.StoreGoods, isLoaded, When.All(hasRoom, When.Not(When.Enemy)))
            .System<ActionStoreGoodsAbilitySystem>()
            .System<AbilityIKRotationSystem>();
        // The mirror image of storing: the user needs room and the target a load. No side is asked
        // for in this condition.
        ActionAbility("TakeGoodsAbility", Type.TakeGoods, hasRoom, isLoaded)
            .System<ActionTakeGoodsAbilitySystem>()
            .System<AbilityIKRotationSystem>();
    }

    /// <summary>
    /// Each entry pairs a movement with a curve for progress, a curve for height and a time in
    /// seconds. Default starts at 1.2 and ends at 0.7, so it never touches the ground.
    /// DefaultByLand reaches 0 at 0.7 of its 0.55 seconds, about 0.39 seconds in, then hops to 0.2
    /// before it rests. The turret's throw takes its time from EngineerContent, so both stay in
    /// step.
    /// </summary>
    private void DefineFlights() =>
        Container("GameLogic")
            .Edit<PlaceToWorldCurveComponentBluePrint>(curves =>
                curves.infos.AddRange(
                    new(
                        MovementAnimationIdentifierMap.Default,
                        Curve.Linear(0, 0, 1, 1),
                        Curve.Smooth((0, 1.2f), (0.45f, 2.8f), (1, 0.7f)),
                        Time: 0.5f
                    ),
                    new(
                        MovementAnimationIdentifierMap.DefaultByLand,
                        Curve.Linear((0, 0), (0.7f, 0.9f), (1, 1)),
                        Curve.Smooth((0, 1), (0.3f, 1.5f), (0.7f, 0), (0.85f, 0.2f), (1, 0)),
                        Time: 0.55f
                    ),
                    Arc(MovementAnimationIdentifierMap.CatapultShooting, height: 11, seconds: 1),
                    Arc(MovementAnimationIdentifierMap.TurretThrow, height: 2.5f, seconds: EngineerContent.DropSeconds),
                    Arc(MovementAnimationIdentifierMap.WarriorJump, height: 2.5f, seconds: 1),
                    Arc(MovementAnimationIdentifierMap.MechaSparePart, height: 4, seconds: 1),
                    Arc(MovementAnimationIdentifierMap.MechaSecondaryCurve, height: 5, seconds: 1),
                    new(
                        MovementAnimationIdentifierMap.ParachuteSpawn,
                        Curve.Linear(0, 0, 1, 1),
                        Curve.Linear(0, 14, 1, 0),
                        Time: 3
                    )
                )
            )
            .With<ResourceToBuildingRandomOffsetComponent>(scatter => scatter.horizontalOffset = new(0.4f, 1, 0))
            .System<ResourcesAnimationsGlobalSystem>()
            .System<ResourcesDelayedActivationGlobalSystem>()
            .System<FlightVisualsGlobalSystem>();
}
