/*
 * Advances flights along curves each late update and clears their owners' waiting state when they
 * land. Flights of one owner run one after another: Enqueue starts the first in views and hangs
 * later ones on NextView, while viewsByOwner points at the tail. ProcessViews moves the running
 * flights, and RemoveView releases a finished one and starts its successor. InitSystem must run
 * first, since it fetches the curves and pools the rest relies on.
 */
namespace Systems;

/// <summary>Flies what the server only announces: pieces of goods, catapult shots and thrown entities.</summary>
public sealed partial class ResourcesAnimationsGlobalSystem : BaseSystem, IClientSide, ILateUpdatable
{
    /// <summary>
    /// Only running flights, at most one per queue; those waiting are reached through NextView.
    /// </summary>
    private readonly List<ResourceAnimationInfo> views = [];

    /// <summary>The last flight in each owner's queue.</summary>
    private readonly Dictionary<EntityRef, ResourceAnimationInfo> viewsByOwner = [];
    private CounterToViewGlobalComponent countersToView = null!;
    private PoolsHolderComponent? poolsHolderComponent;
    private PlaceToWorldCurveComponent curves = null!;

    public override void InitSystem()
    {
        countersToView = Owner.World.GetSingleComponent<CounterToViewGlobalComponent>();
        poolsHolderComponent = Owner.World.Pools;
        curves = Owner.GetPlaceToWorldCurveComponent();
    }

    public void UpdateLateLocal() => ProcessViews();

    public override void Dispose()
    {
        views.Clear();
        base.Dispose();
    }

    private void ProcessViews()
    {
        for (var i = 0; i < views.Count; i++)
        {
            var flight = views[i];
            flight.Time += Time.Delta;
            // Time may overshoot, so it is capped for the pose: at 1.02 of a 1 second flight the
            // view still lands exactly on its end.
            MoveView(flight, Math.Min(flight.Time, flight.Duration));
            if (!flight.HasEnded)
                continue;

            // RemoveView shifts later flights down one place, so stepping back keeps the next from
            // being skipped. A successor is appended and moves in this same pass.
            i--;
            if (!RemoveView(flight) || !flight.Owner.IsAlive())
                continue;

            // Reached only when the owner's queue is empty. Removing the tag makes
            // ResourcesDelayedActivationGlobalSystem bring the owner's view back.
            flight.Owner.RemoveQovaComponent<InactiveTagComponent>();
            flight.Owner.RemoveQovaComponent<MoveEntityToPointComponent>();
        }
    }

    private void MoveView(ResourceAnimationInfo flight, float time)
    {
        // A zero duration counts as already arrived, which avoids dividing by zero.
        var elapsed = flight.Duration > 0 ? time / flight.Duration : 1;
        var travelled = Maths.Clamp01(curves.EvaluateSpeedPosition(elapsed, flight.MovementAnimationId));
        var position = Vector3.Lerp(flight.FromPosition, flight.GetFinishPosition(), travelled);
        // The curve's height is added to the straight path: 3 plus 2 gives 5, or just 2 with
        // ResetPositionY.
        position.Y =
            (flight.ResetPositionY ? 0 : position.Y) + curves.EvaluateYPosition(elapsed, flight.MovementAnimationId);

        if (flight.View.IsAlive())
            flight.View.SetPose(position, Quaternion.Lerp(flight.FromRotation, flight.ToRotation, travelled));
        else if (flight.Owner.IsAlive())
            flight.Owner.GetTransformComponent()?.SetPosition(position);
    }

    /// <returns>Whether that was its owner's last flight.</returns>
    private bool RemoveView(ResourceAnimationInfo flight)
    {
        poolsHolderComponent.ReleaseView(flight.View);
        views.Remove(flight);
        if (flight.NextView is not { } next)
        {
            viewsByOwner.Remove(flight.Owner);
            return true;
        }

        views.Add(next);
        next.View.OrNull()?.SetActive(true);
        return false;
    }

    private void Enqueue(ResourceAnimationInfo flight)
    {
        // With A, B and C queued, views holds A, A leads to B, B to C, and the map holds C.
        if (viewsByOwner.TryGetValue(flight.Owner, out var last))
        {
            last.NextView = flight;
            flight.View?.SetActive(false);
        }
        else
            views.Add(flight);

        viewsByOwner[flight.Owner] = flight;
    }

    /// <summary>
    /// The component's Duration is a factor here, not seconds: a curve time of 0.5 with Duration 2
    /// gives 1. Zero or no component leaves the curve time unchanged.
    /// </summary>
    private float CalculateTotalDuration(int movementId, EntityRef owner = default) =>
        curves.EvaluateTime(movementId)
        * (owner.GetMoveEntityToPointComponent() is { Duration: not 0 and var factor } ? factor : 1);

    /// <summary>A pooled view; null when it is unknown, or this system has ended meanwhile.</summary>
    private async Task<SceneObject?> TakeView(AssetReference key, Vector3 position, Quaternion? rotation = null)
    {
        var view = await poolsHolderComponent.GetViewFromPool(key, new InstantiationArgs(position, rotation));
        // The owner may die during the await; no flight would then release the view, so it goes
        // straight back.
        if (Owner.IsAlive())
            return view;

        poolsHolderComponent.ReleaseView(view);
        return null;
    }

    private bool TryGetLook(int counterId, out CounterToViewConfig look)
    {
        // A known counter with an empty key returns false without logging; only an unknown counter
        // is an error.
        if (countersToView.TryGetConfig(counterId, out look))
            return !string.IsNullOrEmpty(look.PrfbAssetReference.Key);

        Owner.World.Debug.LogError($"Counter not found: {counterId}", this);
        return false;
    }
}
