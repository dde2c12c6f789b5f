namespace Parvel.LocalServer;

/// <summary>Tells clients where an entity has moved: smoothly if it has a <see cref="SyncTransformComponent"/>, else as a jump.</summary>
internal sealed class PoseChanges(EntityRef entity)
{
    /// <summary>Poses may be lost, so the one in which an entity comes to rest is sent this often.</summary>
    private const int Repeats = 8;

    private readonly TransformComponent transform = entity.GetTransformComponent();
    private long sentVersion = entity.GetTransformComponent().Transform!.TransformVersion;
    private int repeatsLeft;

    public void Repeat() => repeatsLeft = Repeats;

    public void WriteChanges(Outbox outbox, Match match)
    {
        var version = transform.Transform!.TransformVersion;
        var hasMoved = version != sentVersion;
        sentVersion = version;
        if (entity.GetSyncTransformComponent() is not { } followed)
        {
            if (hasMoved)
                outbox.Add(Audience.All, new SyncServerComponentCommand(entity.GUID, Snapshots.Of(transform)));
            return;
        }

        if (hasMoved)
            Repeat();

        if (repeatsLeft == 0)
            return;

        repeatsLeft--;
        var watchers = match.SeatSteering(entity) is { } driver ? Audience.AllBut(driver) : Audience.All;
        outbox.AddLossy(watchers, new SyncServerComponentCommand(entity.GUID, Snapshots.Of(followed)));
    }
}
