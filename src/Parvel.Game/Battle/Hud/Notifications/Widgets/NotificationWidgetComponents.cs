namespace Components;

/// <summary>The shares of the screen that a notification keeps clear at the edges.</summary>
public sealed class NotificationOffsetComponent : BaseComponent, IClientSide
{
    public float OffsetPercentageX = 0.085f;
    public float OffsetPercentageYMax = 0.225f;
    public float OffsetPercentageYMin = 0.125f;

    /// <summary>
    /// Room kept between the whole widget and a side of the screen, in the units of its canvas: the margins above hold
    /// only its marker, and a signboard wider than them would stand flush against the edge, or past it.
    /// </summary>
    public float EdgeMargin;

    public override void Clone(IComponent from)
    {
        var source = (NotificationOffsetComponent)from;
        OffsetPercentageX = source.OffsetPercentageX;
        (OffsetPercentageYMax, OffsetPercentageYMin) = (source.OffsetPercentageYMax, source.OffsetPercentageYMin);
        EdgeMargin = source.EdgeMargin;
    }

    public Vector2 Clamp(Vector2 screenPoint) =>
        Vector2.Clamp(
            screenPoint,
            new Vector2(OffsetPercentageX * Screen.Width, OffsetPercentageYMin * Screen.Height),
            new Vector2((1 - OffsetPercentageX) * Screen.Width, (1 - OffsetPercentageYMax) * Screen.Height)
        );
}

/// <summary>The type of notification that a widget shows.</summary>
public sealed class CurrentNotificationTypeComponent : BaseComponent, IClientSide
{
    public int Index;
}
