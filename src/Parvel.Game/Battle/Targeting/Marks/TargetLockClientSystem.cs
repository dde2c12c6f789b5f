/*
 * When a tap ends, a sphere is swept from the camera through the screen position, and the actors
 * it hits are offered to TryToggle until one is locked or released. The lock is a
 * TargetLockTagComponent on the actor, which other systems find through a world filter.
 * UpdateLocal notes at the press whether the pointer was over the UI, and the tap handler reads
 * that note at the release. A successful toggle, in either direction, starts the cooldown.
 */
namespace Systems;

/// <summary>Locks the target that the player taps, and lets it go on a second tap.</summary>
public sealed class TargetLockClientSystem : BaseSystem, IClientSide, IUpdatable, IReactGlobalCommand<InputEndedCommand>
{
    private const float RayLength = 50;
    private const int MaxHits = 10;

    /// <summary>
    /// Reused by each sweep, which therefore reports at most MaxHits hits.
    /// </summary>
    private readonly RayHit[] hitsBuffer = new RayHit[MaxHits];
    private ConcurrencyList<EntityRef> targetsLockList = null!;
    private bool pointerIsOverObject;
    private double cooldownEnd;

    private bool OnCooldown => Time.Elapsed < cooldownEnd;

    public override void InitSystem() => targetsLockList = Owner.World.Filter(QMasks.TargetLockTagComponent);

    // A stick that is let go over the field is no tap on it, so it is the press that counts.
    public void UpdateLocal()
    {
        if (Input.WasPressed(MouseButton.Left))
            pointerIsOverObject = UiSystem.IsPointerOverUi;
    }

    public void CommandGlobalReact(InputEndedCommand command)
    {
        if (!command.Context.IsTap() || pointerIsOverObject || OnCooldown || !LazyMainCharacter.TryGet(out var hero))
            return;

        // A refused hit doesn't end the search, so the hero or an unsuitable actor among the hits
        // doesn't block the others.
        foreach (var hit in Sweep())
        {
            if (
                hit.Collider.TryGetActorProviderFromParent(out var actor)
                && actor.IsInited()
                && actor.ContainsMask<TransformComponent>()
                && TryToggle(actor, hero)
            )
            {
                // The counter is in milliseconds and the clock in seconds, so 500 blocks taps for
                // 0.5 seconds.
                cooldownEnd =
                    Time.Elapsed
                    + TimeSpan.FromMilliseconds(Owner.GetAmount(CountersMap.TargetLockCooldown)).TotalSeconds;
                return;
            }
        }
    }

    private ReadOnlySpan<RayHit> Sweep()
    {
        if (Owner.World.GetSingleComponent<CamerasLinkComponent>() is not { } cameras)
            return [];

        var ray = cameras.Camera3dLink.ScreenPointToRay(
            Owner.World.GetSingleComponent<InputActionsComponent>().GetScreenPosition()
        );
        // A counter of zero or less falls back to a width of 1.
        var width = Owner.GetAmount(CountersMap.RayWidthTargetLock) is > 0 and var authored ? authored : 1;
        return hitsBuffer.AsSpan(
            0,
            Physics.SphereCast(ray, width, hitsBuffer, RayLength, TargetingRules.LayerMask, includeTriggers: true)
        );
    }

    private bool TryToggle(EntityRef actor, EntityRef hero)
    {
        // Release is tested before the rules, so a locked actor can be let go even when it is out
        // of range or sight.
        if (actor.ContainsMask<TargetLockTagComponent>())
        {
            actor.RemoveQovaComponent<TargetLockTagComponent>();
            return true;
        }

        if (
            actor == hero
            || !Owner.IsInLockRange(actor, hero)
            || !Owner.Accepts(actor, Owner)
            || !Owner.Sees(actor, Owner)
        )
            return false;

        // Earlier locks go before the new one is added, as the marking system expects a single
        // lock and logs an error on more.
        foreach (var locked in targetsLockList)
            locked.RemoveQovaComponent<TargetLockTagComponent>();
        actor.GetOrAddComponent<TargetLockTagComponent>();
        return true;
    }
}
