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

    /// <summary>
    /// The point that the tooltip explains, whose quarter of the screen chooses the pivot; the tooltip's own place while
    /// there is none. A tooltip moved off the thing it explains still turns the way that the thing calls for.
    /// </summary>
    public Vector2? Subject { get; set; }

    /// <summary>Whether it rises from its place in every quarter: a tooltip that keeps within a window does.</summary>
    public bool Rises { get; set; }

    public void SetMobile() => Current = Mobile;

    public void SetDefault() => Current = Default;

    protected override void OnStart()
    {
        if (Platform.IsMobile)
            SetMobile();
        else
            SetDefault();
    }

    /// <summary>The pivot for a tooltip about a point.</summary>
    public Vector2 PivotFor(Vector2 place) =>
        (place.X > Screen.Width * Middle, !Rises && place.Y > Screen.Height * Middle) switch
        {
            (true, true) => Current.RightUpOffset,
            (false, true) => Current.LeftUpOffset,
            (false, false) => Current.LeftDownOffset,
            (true, false) => Current.RightDownOffset,
        };

    protected override void OnLateUpdate() => Rect.Pivot = PivotFor(Subject ?? SceneObject.Position.AsVector2());

    protected override void OnDisable() => Rect.Pivot = Rect.Pivot with { X = Middle };
}
