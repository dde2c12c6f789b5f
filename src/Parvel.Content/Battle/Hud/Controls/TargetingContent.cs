/*
 * Gives kinds of entity a rank for unaimed attacks and sets up the search that reads it. Define
 * first puts an AutoTargetPriorityComponent on heroes, buildings, placed kegs, machines and
 * resources, then builds an empty HUD box that carries the filters, distances and cooldown for
 * TargetLockFactorySystem. The two halves meet in that component: the box's mask and predicate
 * both require it, so an entity without one fails both.
 */
using static Counters.CountersMap;

namespace Parvel.Content;

/// <summary>
/// What a touch screen's attacks go for when they are not aimed: heroes first, then driven machines, kegs that can be
/// set off, the rest of what can be hurt, buildings, and resources last.
/// </summary>
public sealed class TargetingContent : ContentModule
{
    private const float SearchRadius = 9;
    private const float LockRadius = 16;
    private const float FingerRadius = 0.8f;
    private const float LockCooldownMs = 200;

    /// <summary>
    /// Larger ranks go first: a hero at 10 comes before a keg at 4. Whatever else carries a
    /// priority has to lie between 4 and -2, as 0 does, to keep the order in the summary.
    /// </summary>
    private const int HeroPriority = 10;
    private const int TransportPriority = 6;
    private const int KegPriority = 4;
    private const int BuildingPriority = -2;
    private const int ResourcePriority = -10;

    protected override void Define()
    {
        Container(HeroContent.Any).With<AutoTargetPriorityComponent>(target => target.Priority = HeroPriority);
        Container(BuildingContent.Base).With<AutoTargetPriorityComponent>(target => target.Priority = BuildingPriority);
        Container(ExplosivesContent.Keg.Placed)
            .With<AutoTargetPriorityComponent>(target => target.Priority = KegPriority);

        // A machine that nobody drives is left alone until someone takes its wheel.
        foreach (var machine in TransportsContent.Seats.Keys)
            Container(machine.Container)
                .With<AutoTargetPriorityComponent>(target => target.Priority = TransportPriority)
                .With<ExcludeFromAutoTargetTagComponent>()
                .System<ExcludeCartFromAutoTargetSystem>();
        Container(MiningContent.Base)
            .With<AutoTargetPriorityComponent>(target => target.Priority = ResourcePriority)
            .System<ResourceTargetLockExcludeIndicationSystem>();

        // A driverless machine can pass these conditions, since its
        // ExcludeFromAutoTargetTagComponent is tested only by the exclude mask below.
        var isATarget = When.All(
            When.Has<AutoTargetPriorityComponent>(),
            When.Lacks<DeathTagComponent>(),
            When.Lacks<ExcludeFormTargetLockTagComponent>(),
            AbilityAuthoring.Foe
        );
        // Negated below and kept out of isATarget, so being hidden fails the visibility predicate
        // alone.
        var isHidden = new VisualHideStatePredicateBP { predicate = { State = VisualHideState.IsHidden } };
        HudWidget("Targeting", () => Ui.Box())
            .With(new AbilityPredicateComponentBluePrint { TargetPredicates = new(isATarget) })
            .With(new MarkTargetComponentBluePrint { TargetVisiblePredicates = new(When.Not(isHidden)) })
            .With(
                new AbilityTargetComponentBluePrint
                {
                    include = ConfigurableComponentMask.Of(typeof(AutoTargetPriorityComponent)),
                    exclude = ConfigurableComponentMask.Of(
                        typeof(ExcludeFromAutoTargetTagComponent),
                        typeof(ExcludeFormTargetLockTagComponent)
                    ),
                }
            )
            .Reach(SearchRadius)
            .Counter(RadiusTargetLock, LockRadius)
            .Counter(RayWidthTargetLock, FingerRadius)
            .Counter(TargetLockCooldown, LockCooldownMs)
            .System<TargetLockFactorySystem>();
    }
}
