namespace Engine;

/// <summary>Rescans the path grid wherever the collider on its object appears, moves or goes.</summary>
public sealed class DynamicObstacle : Behaviour
{
    [NotCopied]
    private Bounds? covered;

    /// <summary>Disables the collider and frees the cells under it.</summary>
    public void CleanUp()
    {
        Get<Collider>()?.Enabled = false;
        Cover(null);
    }

    protected override void OnLateUpdate() =>
        Cover(Get<Collider>() is { IsActiveAndEnabled: true } collider ? collider.Bounds : null);

    // The collider may be disabled after this behaviour, so the cells are freed later.
    protected override void OnDisable() => Host.Scheduler.Post(() => Cover(null));

    private void Cover(Bounds? area)
    {
        if (area == covered || Pathfinder.Active is not { } pathfinder)
            return;
        if (covered is { } before)
            pathfinder.Rescan(before);
        if (area is { } now)
            pathfinder.Rescan(now);
        covered = area;
    }
}
