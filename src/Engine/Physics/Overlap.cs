/*
 * Holds one pair of touching bodies from enter to exit and delivers its events. PhysicsWorld
 * builds the pair, stores it under Key if IsHeard, asks HasEnded and HearsStays in later steps,
 * and calls Report once its own bookkeeping is done. Whether the pair is a trigger and who hears
 * of it are fixed at construction, so a later change of flag or parent cannot redirect the exit.
 */
namespace Engine;

/// <summary>The stages of an overlap.</summary>
internal enum OverlapStage
{
    Enter,
    Stay,
    Exit,
}

/// <summary>Two bodies that overlap. The objects told of the enter are the ones told of the exit.</summary>
internal readonly struct Overlap
{
    private readonly PhysicsBody first;
    private readonly PhysicsBody second;
    private readonly SceneObject? firstAudience;
    private readonly SceneObject? secondAudience;
    private readonly bool isTrigger;

    /// <summary>
    /// Ordering by Id gives the pair one Key whichever body found the other: bodies 7 and 3 are
    /// stored once, as (3, 7).
    /// </summary>
    public Overlap(PhysicsBody a, PhysicsBody b)
    {
        (first, second) = a.Id < b.Id ? (a, b) : (b, a);
        isTrigger = a.Collider.IsTrigger || b.Collider.IsTrigger;
        // AudienceOf reads isTrigger, so that must be set first.
        firstAudience = AudienceOf(first.Collider);
        secondAudience = AudienceOf(second.Collider);
    }

    public (long, long) Key => (first.Id, second.Id);

    /// <summary>False too for the colliders of one listener, which do not notice each other.</summary>
    public bool IsHeard => firstAudience != secondAudience;

    /// <summary>
    /// Volumes are compared again only if a body has changed since the last pairing. A changed
    /// trigger flag also ends the pair, which exits as its old kind and can enter as the new one in
    /// the same step.
    /// </summary>
    public bool HasEnded =>
        first.HasLeft
        || second.HasLeft
        || isTrigger != (first.Collider.IsTrigger || second.Collider.IsTrigger)
        || ((first.NeedsPairing || second.NeedsPairing) && !first.Volume.Overlaps(second.Volume));

    public bool HearsStays => isTrigger && (HearsStaysOn(firstAudience) || HearsStaysOn(secondAudience));

    public void Report(OverlapStage stage)
    {
        // A listener called earlier in the same pass may have disabled a collider. Only the stay
        // is dropped; the exit comes from HasEnded in the next step.
        if (stage == OverlapStage.Stay && (first.HasLeft || second.HasLeft))
            return;
        Report(stage, firstAudience, first, second);
        Report(stage, secondAudience, second, first);
    }

    private static void Tell(ITriggerListener listener, OverlapStage stage, Collider other)
    {
        if (stage == OverlapStage.Enter)
            listener.OnTriggerEnter(other);
        else if (stage == OverlapStage.Stay)
            listener.OnTriggerStay(other);
        else
            listener.OnTriggerExit(other);
    }

    private static void Tell(IContactListener listener, OverlapStage stage, PhysicsBody own, PhysicsBody other)
    {
        // The point is the one in the other volume nearest to this body's centre, so the two sides
        // can be given different points.
        var contact = new Contact(own.Collider, other.Collider, other.Volume.ClosestPoint(own.Volume.Center));
        if (stage == OverlapStage.Enter)
            listener.OnContactBegin(contact);
        else if (stage == OverlapStage.Exit)
            listener.OnContactEnd(contact);
    }

    private static bool HearsStaysOn(SceneObject? audience)
    {
        if (audience.IsGone())
            return false;
        foreach (var listener in audience.TriggerListeners)
        {
            if (listener.HearsStays)
                return true;
        }
        return false;
    }

    private SceneObject? AudienceOf(Collider collider)
    {
        object? listener = isTrigger
            ? collider.GetInParents<ITriggerListener>()
            : collider.GetInParents<IContactListener>();
        return (listener as Behaviour)?.SceneObject;
    }

    private void Report(OverlapStage stage, SceneObject? audience, PhysicsBody own, PhysicsBody other)
    {
        if (audience.IsGone())
            return;
        if (isTrigger)
        {
            foreach (var listener in audience.TriggerListeners)
            {
                // Caught per listener, so that one failure does not keep the rest from hearing.
                try
                {
                    Tell(listener, stage, other.Collider);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
            return;
        }
        foreach (var behaviour in audience.Behaviours)
        {
            try
            {
                if (behaviour is IContactListener contacts)
                    Tell(contacts, stage, own, other);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
