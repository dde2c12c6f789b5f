namespace Components;

/// <summary>The shares of the screen that a notification keeps clear at the edges.</summary>
public sealed class NotificationOffsetComponent : BaseComponent, IClientSide
{
    public float OffsetPercentageX = 0.085f;
    public float OffsetPercentageYMax = 0.225f;
    public float OffsetPercentageYMin = 0.125f;

    public override void Clone(IComponent from)
    {
        var source = (NotificationOffsetComponent)from;
        OffsetPercentageX = source.OffsetPercentageX;
        (OffsetPercentageYMax, OffsetPercentageYMin) = (source.OffsetPercentageYMax, source.OffsetPercentageYMin);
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
