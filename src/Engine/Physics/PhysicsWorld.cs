namespace Engine;

/// <summary>A host's running colliders. It does work only for those that have changed.</summary>
internal sealed class PhysicsWorld : EngineModule
{
    private readonly SpatialHash hash = new();
    private readonly List<PhysicsBody> stale = [];
    private readonly List<PhysicsBody> unpaired = [];
    private readonly List<PhysicsBody> found = [];
    private readonly Dictionary<(long, long), Overlap> overlaps = [];
    private readonly List<(Overlap Overlap, OverlapStage Stage)> reports = [];
    private long lastId;

    /// <summary>Scratch space for ordering a query's hits.</summary>
    public List<RayHit> Hits { get; } = [];

    public PhysicsBody Add(Collider collider)
    {
        var body = new PhysicsBody(this, collider, ++lastId);
        body.MarkChanged();
        return body;
    }

    public void NoteStale(PhysicsBody body) => stale.Add(body);

    /// <summary>The bodies whose bounds touch the area right now. The next search reuses the list.</summary>
    public List<PhysicsBody> Near(in Bounds area)
    {
        RefreshStale();
        hash.Find(area, found);
        return found;
    }

    protected internal override void OnAttach() => Host.On(FramePhase.Physics, Step);

    // Everything rests on the ground, and nobody wants to hear of it.
    private static bool RaisesEvents(PhysicsBody body) =>
        !body.HasLeft && body.Collider.SceneObject.Layer != Layers.Ground;

    private void RefreshStale()
    {
        foreach (var body in stale)
        {
            body.Refresh();
            hash.Refile(body);
            if (!body.NeedsPairing)
                unpaired.Add(body);
            body.NeedsPairing = true;
        }
        stale.Clear();
    }

    // Listeners run last: they may move, disable or query colliders.
    private void Step()
    {
        RefreshStale();
        ReviewOverlaps();
        foreach (var body in unpaired)
        {
            body.NeedsPairing = false;
            if (RaisesEvents(body))
                FindNewOverlaps(body);
        }
        unpaired.Clear();
        foreach (var (overlap, stage) in reports)
            overlap.Report(stage);
        reports.Clear();
    }

    private void ReviewOverlaps()
    {
        foreach (var (key, overlap) in overlaps)
        {
            if (overlap.HasEnded)
            {
                overlaps.Remove(key);
                reports.Add((overlap, OverlapStage.Exit));
            }
            else if (overlap.HearsStays)
                reports.Add((overlap, OverlapStage.Stay));
        }
    }

    private void FindNewOverlaps(PhysicsBody body)
    {
        hash.Find(body.Bounds, found);
        foreach (var other in found)
        {
            if (other == body || !RaisesEvents(other) || !body.Volume.Overlaps(other.Volume))
                continue;
            var overlap = new Overlap(body, other);
            if (overlap.IsHeard && overlaps.TryAdd(overlap.Key, overlap))
                reports.Add((overlap, OverlapStage.Enter));
        }
    }
}
