using System.Numerics;

namespace Engine.UI;

/// <summary>Moves content behind a viewport by drag, wheel or code, and never beyond its ends.</summary>
public class ScrollView : UiBehaviour, IDrag, IScroll
{
    private const float UnitsPerNotch = 80;
    private const float WheelCatchUpRate = 18;
    private const float Friction = 4;
    private const float VelocitySmoothing = 20;
    private const float RestingSpeed = 4;

    private bool isDragged;
    private Vector2 draggedThisFrame;
    private Vector2 wheelToGo;
    private Vector2 reported = new(float.NaN);
    private (Rect Viewport, Rect Content) shownAt = (new(new(float.NaN), default), default);

    /// <summary>Raised once a frame while the position changes, with <see cref="NormalizedPosition"/>.</summary>
    public Signal<Vector2> Scrolled { get; } = new();

    /// <summary>
    /// Raised once a frame in which the content stands elsewhere in the viewport than the frame before, by a scroll, a
    /// move by hand, a layout or the screen, and once after the view wakes: what is in view is read again only then.
    /// </summary>
    public Signal Shifted { get; } = new();

    public Signal<PointerEvent> Pressed { get; } = new();
    public Signal<PointerEvent> DragBegan { get; } = new();
    public Signal<PointerEvent> DragEnded { get; } = new();

    /// <summary>A child of the viewport.</summary>
    public RectTransform Content
    {
        get;
        set => SetLaidOut(ref field, value);
    } = null!;

    public RectTransform Viewport
    {
        get => field ?? Rect;
        set;
    }

    public bool Horizontal
    {
        get;
        set => SetLaidOut(ref field, value);
    }
    public bool Vertical
    {
        get;
        set => SetLaidOut(ref field, value);
    } = true;
    public bool Inertia { get; set; } = true;

    /// <summary>The content's speed in units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>0 is the left or the bottom, 1 the right or the top. Content that fits counts as at 0.</summary>
    public Vector2 NormalizedPosition
    {
        get =>
            Vector2.Clamp(Hidden / Vector2.Max(Range, new Vector2(float.Epsilon)), Vector2.Zero, Vector2.One)
            * Scrollable;
        set
        {
            Content.RebuildLayout();
            StopMovement();
            Move(Hidden - value * Range);
        }
    }

    public float HorizontalPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }

    public float VerticalPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    /// <summary>How much of the content is in view along each axis, from 0 to 1.</summary>
    public Vector2 VisibleShare => Vector2.Min(Vector2.One, Viewport.Size / Vector2.Max(Content.Size, Vector2.One));

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);
    private Vector2 Range => Content.Size - Viewport.Size;
    private Vector2 Scrollable => new(Range.X > 0 ? 1 : 0, Range.Y > 0 ? 1 : 0);

    /// <summary>How much of the content lies beyond the viewport's left and bottom edges.</summary>
    private Vector2 Hidden => Viewport.Rect.Min - Content.Rect.Min - Content.SceneObject.LocalPosition.AsVector2();

    public void StopMovement() => Velocity = wheelToGo = Vector2.Zero;

    /// <summary>Brings a node of the content as near to the middle of the viewport as the ends allow.</summary>
    public void CenterOn(RectTransform node)
    {
        Content.RebuildLayout();
        StopMovement();
        Move(Viewport.Rect.Center - Viewport.ScreenToLocal(node.ScreenRect.Center));
    }

    public virtual void OnDragPossible(PointerEvent pointer)
    {
        StopMovement();
        Pressed.Raise(pointer);
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (pointer.Button != MouseButton.Left)
            return;

        isDragged = true;
        DragBegan.Raise(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (isDragged)
            draggedThisFrame += Move(
                Viewport.ScreenToLocal(pointer.Position) - Viewport.ScreenToLocal(pointer.Position - pointer.Delta)
            );
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        if (pointer.Button == MouseButton.Left && Change(ref isDragged, false))
            DragEnded.Raise(pointer);
    }

    public virtual void OnScroll(PointerEvent pointer) =>
        wheelToGo += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * pointer.Scroll * UnitsPerNotch;

    /// <summary>The view would like room for all its content, but needs it only across the way it scrolls.</summary>
    internal Extent AddContent(Extent frame, int axis)
    {
        var content = Content.Parts.Extent;
        return new Extent(frame.Min + content.Min * (1 - Axes[axis]), frame.Preferred + content.Preferred);
    }

    protected override void OnDisable()
    {
        isDragged = false;
        StopMovement();
    }

    protected override void OnLateUpdate()
    {
        float seconds = Time.Delta;
        if (isDragged)
            MeasureVelocity(seconds);
        else
            Glide(seconds);

        if (Change(ref reported, NormalizedPosition))
            Scrolled.Raise(reported);
        if (Change(ref shownAt, (Viewport.ScreenRect, Content.ScreenRect)))
            Shifted.Raise();
    }

    private void MeasureVelocity(float seconds)
    {
        if (Inertia && seconds > 0)
            Velocity = Vector2.Lerp(Velocity, draggedThisFrame / seconds, Share(VelocitySmoothing, seconds));
        draggedThisFrame = Vector2.Zero;
    }

    private void Glide(float seconds)
    {
        var wheelStep = wheelToGo.Length() < 1 ? wheelToGo : wheelToGo * Share(WheelCatchUpRate, seconds);
        wheelToGo -= wheelStep;
        Velocity *= Velocity.Length() < RestingSpeed ? 0 : 1 - Share(Friction, seconds);
        if (Move(wheelStep + Velocity * seconds) == Vector2.Zero && seconds > 0)
            StopMovement();
    }

    /// <summary>Moves the content as far as its ends allow, and returns how far that was.</summary>
    private Vector2 Move(Vector2 wanted)
    {
        var hidden = Hidden;
        var range = Range;

        // Content that fits rests at the top left.
        var allowed = Vector2.Clamp(
            hidden - wanted,
            new Vector2(0, Math.Min(0, range.Y)),
            new Vector2(Math.Max(0, range.X), range.Y)
        );
        var step = (hidden - allowed) * Axes;
        if (step.LengthSquared() < 1e-6f)
            return Vector2.Zero;

        Content.AnchoredPosition += step;
        return step;
    }

    private static float Share(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);
}
