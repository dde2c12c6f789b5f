/*
 * Launches flights from three sources: a command for a batch of counter pieces, a command for a
 * catapult's shot, and a MoveEntityToPointComponent that is added or changed. The handlers check
 * what can be known at once and start a task without awaiting it, so FlyShot and ReactOnResource
 * check again after their waits that Owner is still alive. Pieces and shots are put straight into
 * views as ResourceAnimationInfo, while an entity's flight goes through Enqueue.
 */
namespace Systems;

public sealed partial class ResourcesAnimationsGlobalSystem
    : IReactGlobalNetworkCommand<SpawnCounterVisualsCommand>,
        IReactGlobalNetworkCommand<CatapultShootingNetworkCommand>,
        IReactComponentGlobal<MoveEntityToPointComponent>
{
    public const int SpawnedViewsMaxLimit = 60;
    public const string ShotClip = "CatapultThrow";

    public void CommandGlobalNetworkReact(SpawnCounterVisualsCommand command, NetworkCommandContext context)
    {
        if (Owner.IsAlive() && TryGetLook(command.CounterId, out var look))
            FlyPieces(command, look).Forget();
    }

    /// <summary>
    /// A thrown hero, whose ammunition id is 0, flies in person: there is no piece to draw, and looking one up would log
    /// "Counter not found: 0" as an error for every hero thrown.
    /// </summary>
    public void CommandGlobalNetworkReact(CatapultShootingNetworkCommand command, NetworkCommandContext context)
    {
        if (command.AmmoId != 0 && Owner.IsAlive() && TryGetLook(command.AmmoId, out var look))
            FlyShot(command, look).Forget();
    }

    public void ComponentReactGlobal(MoveEntityToPointComponent component, ChangeTypes changeType)
    {
        // A removal starts nothing; whether it cuts a running flight short is decided by HasEnded.
        if (changeType != ChangeTypes.Removed && Owner.IsAlive() && component.Owner.IsAlive())
            ReactOnResource(component.Owner, component).Forget();
    }

    private async Task FlyPieces(SpawnCounterVisualsCommand command, CounterToViewConfig look)
    {
        var (from, to) = (command.From.AsVector.OnGround(), command.To.AsVector.OnGround());
        var scatter = Owner.GetResourceToBuildingRandomOffsetComponent();
        // An amount of 100 is drawn as 60 pieces, and 0 as none. The views are taken one after
        // another, so each piece is launched as soon as its own view is there.
        for (var i = 0; i < Math.Min(command.Amount, SpawnedViewsMaxLimit); i++)
        {
            // The offset is drawn anew at each reading, so every piece gets its own start; without
            // the component all start from one point.
            var start = from + (scatter?.OriginRandomOffset ?? Vector3.Zero);
            // Either faces back from the destination towards the start, or in a random direction.
            var rotation = Quaternion.LookRotation(look.UseDirectionRotation ? from - to : Rng.InsideUnitSphere);
            // A missing view ends the batch, but the pieces already launched fly on.
            if (await TakeView(look.PrfbAssetReference, start, rotation) is not { } view)
                return;

            views.Add(
                new ResourceAnimationInfo
                {
                    View = view,
                    FromPosition = start,
                    ToPosition = to,
                    FromRotation = rotation,
                    ToRotation = rotation,
                    MovementAnimationId = command.MovementAnimationId,
                    Duration = CalculateTotalDuration(command.MovementAnimationId),
                }
            );
        }
    }

    /// <summary>The shot lands its duration after the command came, however long the delay and the loading take.</summary>
    private async Task FlyShot(CatapultShootingNetworkCommand shot, CounterToViewConfig look)
    {
        // Both are taken before any wait: the time, to subtract the waiting later, and the start,
        // so that the shot leaves from where the holder was when the command came.
        var (arrival, start) = (Time.UtcNow, StartOf(shot));
        if (shot.AnimationDelay > 0)
            await MainThread.Delay(shot.AnimationDelay);
        if (!Owner.IsAlive() || await TakeView(look.PrfbAssetReference, start) is not { } view)
            return;

        if (view.GetInChildren<ClipPlayer>(includeInactive: true) is { } player)
        {
            player.Enabled = true;
            player.Play(ShotClip);
        }

        // With a duration of 1.5 seconds and 0.5 spent on delay and loading, 1 is left. After a
        // longer wait this is negative, and HasEnded is true from the outset.
        var remaining = shot.Duration - (float)(Time.UtcNow - arrival).TotalSeconds;
        views.Add(
            new ResourceAnimationInfo
            {
                View = view,
                FromPosition = start,
                ToPosition = shot.To,
                ResetPositionY = false,
                MovementAnimationId = shot.AnimationType,
                Duration = remaining,
            }
        );
        // The impact waits for the landing; a negative rest counts as no wait.
        await MainThread.DelaySeconds(Math.Max(0, remaining));
        if (Owner.IsAlive())
            await ShowImpact(shot);
    }

    /// <summary>
    /// Prefers the catapult's own holder position, and falls back on the command's point when the
    /// catapult or its system isn't found here.
    /// </summary>
    private Vector3 StartOf(CatapultShootingNetworkCommand shot) =>
        Owner.World.TryGetEntityByID(shot.CatapultID, out var catapult)
        && catapult.TryGetSystem(out ShootCatapultAbilitySystem arm)
            ? arm.GetGoodsHolderPosition()
            : shot.From;

    private async Task ShowImpact(CatapultShootingNetworkCommand shot)
    {
        var world = Owner.World;
        if (
            !world
                .GetSingleComponent<GoodsReferencesGlobalComponent>()
                .References.TryGetValue(shot.AmmoId, out var ammo)
        )
            return;

        // The effect is read from the ammunition's container, as the shot in flight is only a view
        // and no entity.
        var container = await ammo.LoadContainer(world);
        if (container.GetComponent<CatapultAmmoVfxComponent>() is { } impact)
            await TakeView(impact.VFXref, shot.To);
    }

    private async Task ReactOnResource(EntityRef entity, MoveEntityToPointComponent move)
    {
        // The component may be replicated anew while the view loads.
        var (from, fromRotation) = (move.From.AsVector, Quaternion.Euler(move.FromRotation));
        // For a living target this is where it stands now, which serves as the destination should
        // it die during the flight.
        var (to, target) = GetToPosition(move);
        var flight = new ResourceAnimationInfo
        {
            Owner = entity,
            InterruptIfOwnerIsDisposed = move.InterruptIfOwnerIsDisposed,
            FromPosition = from,
            ToPosition = to,
            Target = target,
            FromRotation = fromRotation,
            ToRotation = Quaternion.Euler(move.ToRotation),
            MovementAnimationId = move.MovementTypeId,
            Duration = CalculateTotalDuration(move.MovementTypeId, entity),
        };

        // Without a proxy the flight keeps no View, and the entity itself is moved.
        if (ProxyOf(entity, move) is { Length: > 0 } proxy)
        {
            // Tagged before the load is awaited, so the entity already bears the tag while its
            // proxy is on the way.
            entity.GetOrAddComponent<InactiveTagComponent>();
            flight.View = await TakeView(proxy, from, fromRotation);
            if (!Owner.IsAlive())
                return;
        }

        // Queued even if the proxy's view came back null, in which case the entity flies itself.
        Enqueue(flight);
        flight.View?.Get<ResourceViewMonoComponent>()?.PlayRandomAnimation();
    }

    /// <summary>
    /// An empty or unknown ToEntity gives the fixed point and a default target, so that
    /// GetFinishPosition uses the point.
    /// </summary>
    private (Vector3 Position, EntityRef Target) GetToPosition(MoveEntityToPointComponent move) =>
        move.ToEntity != Guid.Empty && Owner.World.TryGetEntityByID(move.ToEntity, out var target)
            ? (target.WorldPosition, target)
            : (move.To, default);

    /// <summary>The key of the view that flies in the entity's stead, if any.</summary>
    private string? ProxyOf(EntityRef entity, MoveEntityToPointComponent move) =>
        string.IsNullOrEmpty(move.ViewReference)
        && entity.TryGetQovaComponent(out CounterReferenceComponent goods)
        && countersToView.TryGetConfig(goods.CounterId, out var look)
            ? look.PrfbAssetReference.Key
            : move.ViewReference;
}
