namespace Engine.UI;

/// <summary>How a stack divides its length among its children.</summary>
/// <param name="Comfort">Where rigid children stand between their least (0) and their preferred length (1).</param>
/// <param name="PerWeight">What a flexible child gets for each unit of weight.</param>
/// <param name="IsTight">Whether flexible children may fall below their preferred length.</param>
internal readonly record struct RoomShare(float Comfort, float PerWeight, bool IsTight)
{
    private const float Rounding = 0.01f;

    public static RoomShare Of(List<RectTransform> items, float room)
    {
        float least = 0,
            rigidGive = 0,
            preferred = 0;
        foreach (var item in items)
        {
            var extent = item.Parts.Extent;
            least += extent.Min;
            preferred += extent.Preferred;
            rigidGive += extent.Flexible > 0 ? 0 : extent.Preferred - extent.Min;
        }

        float comfort = rigidGive > 0 ? Math.Clamp((room - least) / rigidGive, 0, 1) : 1;
        var share = new RoomShare(comfort, float.MaxValue, IsTight: room + Rounding < preferred);

        // A child that needs more than its share leaves less for the others, which may push a further one over.
        for (float next = share.Refine(items, room); next < share.PerWeight; next = share.Refine(items, room))
            share = share with { PerWeight = next };
        return share;
    }

    public float LengthOf(Extent extent) =>
        extent.Flexible > 0
            ? Math.Max(Floor(extent), PerWeight * extent.Flexible)
            : float.Lerp(extent.Min, extent.Preferred, Comfort);

    private float Floor(Extent extent) => IsTight ? extent.Min : extent.Preferred;

    private float Refine(List<RectTransform> items, float room)
    {
        float weights = 0;
        foreach (var item in items)
        {
            var extent = item.Parts.Extent;
            if (extent.Flexible > 0 && PerWeight * extent.Flexible >= Floor(extent))
                weights += extent.Flexible;
            else
                room -= LengthOf(extent);
        }

        return weights > 0 ? Math.Max(0, room / weights) : 0;
    }
}
