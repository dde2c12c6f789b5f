namespace Systems;

/// <summary>
/// Floats a transport's widget over its body while nobody rides up on it, and over the name of whoever does, so that
/// the bar of an empty cart does not hang high over nothing, nor a ridden one's lie behind its rider's plate.
/// </summary>
public sealed class TransportWidgetHeightSystem : BaseSystem, IClientSide, IUpdatable
{
    /// <summary>How much room a rider's bar and name take over his head, in metres.</summary>
    public const float RiderPlate = 0.6f;

    private float bodyHeight;

    /// <summary>The height that the transport's own content gives it is that of its body.</summary>
    public override void InitSystem() => bodyHeight = Owner.GetSizeComponent()?.Height ?? 0;

    public void UpdateLocal()
    {
        if (Owner.GetSizeComponent() is { } size)
            size.Height = HeightOverRiders();
    }

    private float HeightOverRiders()
    {
        var height = bodyHeight;
        if (Owner.GetOccupiedSlotsComponent() is not { } seats)
            return height;

        foreach (var (seat, occupant) in seats.occupiedSlots)
            if (
                seat.Offset.Y > 0
                && Owner.World.TryGetEntityByID(occupant, out var rider)
                && rider.GetSizeComponent() is { } figure
            )
                height = MathF.Max(height, seat.Offset.Y + figure.Height + RiderPlate);
        return height;
    }
}
