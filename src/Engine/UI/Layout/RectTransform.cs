using System.Numerics;

namespace Engine.UI;

/// <summary>
/// A node's rectangle, anchored in its parent's; y is up and the object's origin is the pivot. Moving the object moves
/// the anchored position with it. On an axis with no size and no stretch, a label or a layout group fits its content.
/// </summary>
public sealed class RectTransform : Behaviour
{
    private static readonly Vector2 Centre = new(0.5f);

    private Vector2 anchorMin = Centre;
    private Vector2 anchorMax = Centre;
    private Vector2 pivot = Centre;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta;
    private Vector2 laidOutSize = new(float.NaN);
    private Vector2 size;
    private Vector2 placedAt;

    [NotCopied]
    private RectTransform? parent;

    /// <summary>What the last layout pass found on this node.</summary>
    [NotCopied]
    internal NodeParts Parts;

    /// <summary>Whether the node waits to be laid out again in the frame's pass.</summary>
    [NotCopied]
    internal bool IsLayoutPending;

    /// <summary>Whether the node heads a subtree that the frame's pass lays out.</summary>
    [NotCopied]
    internal bool IsLayoutRoot;

    /// <summary>Whether the node waits to be checked for a move made by hand, which its layout group undoes.</summary>
    [NotCopied]
    internal bool IsMoveWatched;

    [NotCopied]
    private Action? noteMove;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Set(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Set(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Set(ref pivot, value);
    }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            FollowObject();
            return anchoredPosition;
        }
        set
        {
            // A move changes no size: only a layout group, which places the node itself, has to hear of it.
            FollowObject();
            anchoredPosition = value;
            PlaceWithChildren();
            if (Parts.IsArranged)
                Relayout();
        }
    }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => Size - AnchorSpan;
        set
        {
            // The size that a pass gave is dropped for the one written, which the next pass may override again.
            bool wasLaidOut = !float.IsNaN(laidOutSize.X) || !float.IsNaN(laidOutSize.Y);
            laidOutSize = new Vector2(float.NaN);
            Set(ref sizeDelta, value);
            if (wasLaidOut)
                Relayout();
        }
    }

    public Vector2 Size
    {
        get
        {
            FollowObject();
            return size;
        }
        set
        {
            FollowObject();
            SizeDelta = value - AnchorSpan;
        }
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Rect => new(-pivot * Size, size);

    /// <summary>The upright box round the rectangle, in screen pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            var local = Rect;
            var world = SceneObject.WorldMatrix;
            var centre = Vector2.Transform(local.Center, world);
            var half =
                (Vector2.Abs(new(world.M11, world.M12)) * size.X + Vector2.Abs(new(world.M21, world.M22)) * size.Y) / 2;
            return Rect.FromMinMax(centre - half, centre + half);
        }
    }

    /// <summary>The size as it was written, before any layout.</summary>
    internal Vector2 AuthoredSize => sizeDelta;

    /// <summary>Whether the object was moved by hand since it was last placed.</summary>
    internal bool WasMovedByHand => IsAttached && !SceneObject.LocalPosition.AsVector2().Equals(placedAt);

    /// <summary>False inside an object initialiser.</summary>
    private bool IsAttached => SceneObject is not null;
    private Vector2 ParentSize => parent?.size ?? Vector2.Zero;
    private Vector2 AnchorSpan => ParentSize * (anchorMax - anchorMin);
    private Vector2 AnchorPoint => ParentSize * (Vector2.Lerp(anchorMin, anchorMax, pivot) - (parent?.pivot ?? Centre));

    /// <summary>Ties the pivot and both anchors to one place of the parent.</summary>
    public void Pin(Align place, Vector2 offset = default)
    {
        var point = place.Point;
        bool turned = anchorMin != point || anchorMax != point || pivot != point;
        anchorMin = anchorMax = pivot = point;
        AnchoredPosition = offset;
        if (turned)
            Relayout();
    }

    /// <summary>Covers the parent, short of a margin.</summary>
    public void Stretch(Insets margin = default)
    {
        bool spread = anchorMin != Vector2.Zero || anchorMax != Vector2.One;
        (anchorMin, anchorMax) = (Vector2.Zero, Vector2.One);
        SizeDelta = -margin.Total;
        AnchoredPosition = margin.BottomLeft - margin.Total * pivot;
        if (spread)
            Relayout();
    }

    public Vector2 ScreenToLocal(Vector2 screenPoint)
    {
        FollowObject();
        var world = SceneObject.WorldMatrix;
        Matrix3x2.Invert(
            new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42),
            out var inverse
        );
        return Vector2.Transform(screenPoint, inverse);
    }

    public bool ContainsScreenPoint(Vector2 screenPoint) => Rect.Contains(ScreenToLocal(screenPoint));

    /// <summary>Settles the layout of this node, of what is under it and of the groups that hold it, without waiting for the frame's pass.</summary>
    public void RebuildLayout() => LayoutPass.RunAround(this);

    /// <summary>Has the frame's pass lay out this node again, with what is under it and the groups that hold it.</summary>
    public void MarkLayoutForRebuild() => Relayout();

    internal bool IsStretched(int axis) => anchorMin[axis] != anchorMax[axis];

    internal void Cover(Vector2 newSize, Vector2 centre)
    {
        bool covers = anchorMin == Centre && anchorMax == Centre && pivot == Centre && sizeDelta == newSize;
        if (covers && AnchoredPosition == centre)
            return;

        anchorMin = anchorMax = pivot = Centre;
        sizeDelta = newSize;
        AnchoredPosition = centre;
        Relayout();
    }

    /// <summary>Has the node laid out again by the frame's pass, together with everything whose layout depends on it.</summary>
    /// <param name="reshaped">
    /// Whether the node moved, changed its size or was shown or hidden, which its canvas counts; a new text in the same
    /// place is not counted, nor what the pass itself does.
    /// </param>
    internal void Relayout(bool reshaped = true)
    {
        if (SceneObject?.Scene is not { } scene)
            return;

        if (reshaped && !LayoutPass.IsRunning)
            SceneObject.GetInParents<Canvas>()?.NoteChange();
        if (IsLayoutPending)
            return;

        IsLayoutPending = true;
        scene.Graph.Host.Module<UiModule>().Layouts.Add(this);
    }

    /// <summary>Relays the nearest node at or above an object, whose contents or behaviours changed.</summary>
    internal static void RelayoutNearest(SceneObject sceneObject, bool reshaped = true)
    {
        if (sceneObject.Scene is null)
            return;

        for (var at = sceneObject; at is not null; at = at.Parent)
        {
            if (at.Get<RectTransform>() is { } node)
            {
                node.Relayout(reshaped);
                return;
            }
        }
    }

    /// <summary>
    /// Relays what a change among an object's children may move. A child shown or hidden under a node that neither
    /// arranges nor measures its children moves nothing else, so only that child is laid out, and only when it shows.
    /// </summary>
    internal static void RelayoutAfterChildChange(SceneObject parent, SceneObject? shown)
    {
        if (
            shown?.Get<RectTransform>() is { } child
            && parent.Get<RectTransform>() is { } holder
            && !holder.DependsOnChildren()
        )
        {
            if (shown.ActiveInHierarchy)
                child.Relayout();
            else if (!LayoutPass.IsRunning)
                parent.GetInParents<Canvas>()?.NoteChange();
            return;
        }

        RelayoutNearest(parent);
    }

    internal override void OnPresenceChanged()
    {
        if (IsAttached)
            RelayoutNearest(SceneObject);
    }

    private bool DependsOnChildren()
    {
        var parts = NodeParts.Of(SceneObject);
        return parts.Layout is not null
            || parts.Fitter is not null
            || parts.Scroll is not null
            || SceneObject.Parent?.Get<ScrollView>()?.Content == this;
    }

    /// <summary>Starts or stops watching for moves made by hand, which a layout group undoes in its next pass.</summary>
    internal void TakeArrangement(bool arranged)
    {
        if (arranged == Parts.IsArranged)
            return;

        Parts.IsArranged = arranged;
        noteMove ??= NoteMove;
        if (arranged)
            SceneObject.Moved += noteMove;
        else
            SceneObject.Moved -= noteMove;
    }

    private void NoteMove()
    {
        if (IsMoveWatched || SceneObject.Scene is not { } scene)
            return;

        IsMoveWatched = true;
        scene.Graph.Host.Module<UiModule>().Layouts.Watch(this);
    }

    /// <summary>Takes the length that the layout pass chose, or its own again for NaN.</summary>
    internal void LayOut(int axis, float length)
    {
        laidOutSize[axis] = length;
        FollowObject();
        Place();
    }

    /// <summary>Takes the place that a layout group chose, measured from the group's top left corner.</summary>
    internal void LayOut(int axis, float start, float length)
    {
        // Its anchors, which a stretch had set apart, now stand together: measured afresh, it may ask for other room.
        if (IsStretched(axis))
            Relayout();

        FollowObject();
        anchorMin = anchorMax = Vector2.UnitY;
        anchoredPosition[axis] = axis == Axis.X ? start + length * pivot.X : -start - length * (1 - pivot.Y);
        laidOutSize[axis] = length;
        Place();
    }

    private void Set(ref Vector2 slot, Vector2 value)
    {
        FollowObject();
        bool changed = slot != value;
        slot = value;
        PlaceWithChildren();
        if (changed)
            Relayout();
    }

    /// <summary>Catches up with what was done to the object directly: a new parent or a new position.</summary>
    private void FollowObject()
    {
        if (!IsAttached)
            return;

        bool adopted = parent?.SceneObject != SceneObject.Parent;
        if (adopted)
        {
            parent = SceneObject.Parent?.Get<RectTransform>();
            parent?.FollowObject();
        }

        var position = SceneObject.LocalPosition.AsVector2();
        if (!position.Equals(placedAt))
        {
            (anchoredPosition, placedAt) = (position - AnchorPoint, position);
            if (Parts.IsArranged && !LayoutPass.IsRunning)
                Relayout();
        }

        if (adopted)
            PlaceWithChildren();
    }

    private void PlaceWithChildren()
    {
        var before = size;
        Place();
        if (size == before || !IsAttached)
            return;

        foreach (var child in SceneObject.Children)
        {
            var node = child.Get<RectTransform>();
            node?.FollowObject();
            node?.PlaceWithChildren();
        }
    }

    private void Place()
    {
        var own = AnchorSpan + sizeDelta;
        size = new(
            float.IsNaN(laidOutSize.X) ? own.X : laidOutSize.X,
            float.IsNaN(laidOutSize.Y) ? own.Y : laidOutSize.Y
        );

        if (!IsAttached)
            return;

        var position = AnchorPoint + anchoredPosition;
        SceneObject.LocalPosition = new Vector3(position, SceneObject.LocalPosition.Z);
        placedAt = position;
    }
}
