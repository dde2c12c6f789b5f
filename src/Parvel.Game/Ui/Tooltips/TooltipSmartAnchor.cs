namespace Components;

/// <summary>A tooltip's pivot in each quarter of the screen.</summary>
public readonly record struct ToolTipOffset(
    Vector2 LeftUpOffset,
    Vector2 LeftDownOffset,
    Vector2 RightUpOffset,
    Vector2 RightDownOffset
);

/// <summary>Turns a tooltip toward the middle of the screen, so that it stays in sight.</summary>
public sealed class TooltipSmartAnchor : UiBehaviour
{
    public const float Middle = 0.5f;

    public ToolTipOffset Default;
    public ToolTipOffset Mobile;

    public ToolTipOffset Current { get; private set; }

    public void SetMobile() => Current = Mobile;

    public void SetDefault() => Current = Default;

    protected override void OnStart()
    {
        if (Platform.IsMobile)
            SetMobile();
        else
            SetDefault();
    }

    /// <summary>The pivot for a tooltip at a point of the screen, by the quarter that the point lies in.</summary>
    public Vector2 PivotFor(Vector2 place) =>
        (place.X > Screen.Width * Middle, place.Y > Screen.Height * Middle) switch
        {
            (true, true) => Current.RightUpOffset,
            (false, true) => Current.LeftUpOffset,
            (false, false) => Current.LeftDownOffset,
            (true, false) => Current.RightDownOffset,
        };

    protected override void OnLateUpdate() => Rect.Pivot = PivotFor(SceneObject.Position.AsVector2());

    protected override void OnDisable() => Rect.Pivot = Rect.Pivot with { X = Middle };
}
