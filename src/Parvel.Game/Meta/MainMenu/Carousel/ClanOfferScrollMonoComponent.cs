/*
 * Pages a carousel by tweening the X of its scroll view's content between offsets that OnWake
 * measures once. A routine takes each next item from a counter that runs back and forth, and waits
 * between moves. A press ends the routine and its tween, and the end of a drag starts a new
 * routine from the nearest item. OnUpdate works apart from this: it reads where the content stands
 * and lights that item's dot, whether paging or a drag moved it.
 */
using System.Collections;

namespace Components;

/// <summary>The dot that stands for a carousel's item; its state 0 is lit.</summary>
public readonly record struct ScrollPoint(StateElementBase ScrollItemMonoComponent, int Index);

/// <summary>A carousel that pages back and forth by itself, and settles on the nearest item after a drag.</summary>
public sealed class ClanOfferScrollMonoComponent : Behaviour
{
    private const int Lit = 0;
    private const int Dimmed = 1;
    private const int None = -1;

    public float ScrollInterval;
    public float ScrollDuration;
    public float FastScrollDuration = 0.25f;
    public required ScrollView ScrollRect;
    public List<ScrollPoint> ScrollPoints = [];
    public float AdditiveScrollDirectionXSensitivity;
    public (float Min, float Max) AdditiveScrollClamp;

    private readonly List<ScrollItem> scrollItems = [];
    /// <summary>
    /// Counts steps rather than naming an item: NextItem lets it grow past the last index and folds
    /// the result, while OnEnable and Settle set it back to a real index.
    /// </summary>
    private int itemIndexCounter = None;
    private int lastActivePointIndex = None;
    private float additiveScrollDirectionX;
    private Vector2 lastScrollValue;
    private Wait YieldWaitScroll { get; set; } = Wait.NextFrame;

    [NotCopied]
    private Tween? currentScrollTween;

    private RectTransform Content => ScrollRect.Content;

    protected override void OnWake()
    {
        YieldWaitScroll = Wait.Seconds(ScrollInterval);
        ScrollRect.Scrolled.Add(OnScrolled);
        ScrollRect.Pressed.Add(_ => StopPaging());
        ScrollRect.DragEnded.Add(_ => Settle());

        // The content moves left to show later items, so the offsets fall: widths of 300, 200 and
        // 300 give 0, -300 and -500.
        var x = 0f;
        foreach (var item in Content.SceneObject.GetAllInChildren<ScrollItemMonoComponent>(includeInactive: true))
        {
            scrollItems.Add(new(item, new Vector3(x, 0, 0)));
            x -= item.Width;
        }
    }

    protected override void OnDestroy() => ScrollRect.Scrolled.Remove(OnScrolled);

    // Hiding a page ends its routines, so paging starts afresh whenever it is shown.
    protected override void OnEnable()
    {
        itemIndexCounter = FindNearestItem(Content.AnchoredPosition.X);
        StartRoutine(ScrollRoutine(NextItem(), waitFirst: true));
    }

    protected override void OnUpdate()
    {
        var nearest = FindNearestItem(Content.AnchoredPosition.X);
        // When the nearest item has no dot, the earlier dot stays lit and the lookup is repeated
        // on the next frame.
        if (nearest == lastActivePointIndex || PointOf(nearest) is not { } point)
            return;

        PointOf(lastActivePointIndex)?.State = Dimmed;
        point.State = Lit;
        lastActivePointIndex = nearest;
    }

    private StateElementBase? PointOf(int index)
    {
        foreach (var point in ScrollPoints)
        {
            if (point.Index == index)
                return point.ScrollItemMonoComponent;
        }
        return null;
    }

    /// <summary>
    /// The right side is evaluated before either field is set, so the difference uses the previous
    /// position: a move from 0.5 to 0.25 gives 0.25.
    /// </summary>
    private void OnScrolled(Vector2 position) =>
        (additiveScrollDirectionX, lastScrollValue) = (lastScrollValue.X - position.X, position);

    private void StopPaging()
    {
        StopAllRoutines();
        currentScrollTween?.Kill();
    }

    private void Settle()
    {
        StopPaging();
        // The glide that a drag leaves behind fought the settling move, and left the carousel between two items.
        ScrollRect.StopMovement();
        // The last scroll step, scaled and clamped, shifts the point that is searched from, so a
        // quick drag can reach the next item before the content is halfway there.
        var fling = additiveScrollDirectionX * AdditiveScrollDirectionXSensitivity;
        var offset = Math.Clamp(fling, AdditiveScrollClamp.Min, AdditiveScrollClamp.Max);
        itemIndexCounter = FindNearestItem(Content.AnchoredPosition.X + offset);
        StartRoutine(ScrollRoutine(itemIndexCounter, waitFirst: false));
    }

    private IEnumerator ScrollRoutine(int item, bool waitFirst)
    {
        if (waitFirst)
            yield return YieldWaitScroll;

        // A carousel without items has no target to move to: indexing the empty list threw.
        for (
            var seconds = waitFirst ? ScrollDuration : FastScrollDuration;
            scrollItems.Count > 0;
            seconds = ScrollDuration
        )
        {
            currentScrollTween?.Kill();
            var target = Content.AnchoredPosition with { X = scrollItems[item].TargetContentBoxPosition.X };
            currentScrollTween = Content.TweenAnchoredPosition(target, seconds);
            item = NextItem();
            // The wait begins together with the tween, so the move counts within the interval: 5
            // seconds with a move of 1 leave 4 at rest.
            yield return YieldWaitScroll;
        }
    }

    /// <summary>
    /// With three items, counter values 1, 2, 3 and 4 give items 1, 2, 1 and 0.
    /// </summary>
    private int NextItem() =>
        scrollItems.Count < 2 ? 0 : (int)Maths.PingPong(++itemIndexCounter, scrollItems.Count - 1);

    /// <summary>
    /// A tie goes to the lower index, and an empty list gives 0, so callers that index the list
    /// must check its count.
    /// </summary>
    private int FindNearestItem(float x)
    {
        var nearest = 0;
        for (var i = 1; i < scrollItems.Count; i++)
        {
            if (DistanceOf(i) < DistanceOf(nearest))
                nearest = i;
        }
        return nearest;

        float DistanceOf(int item) => Math.Abs(scrollItems[item].TargetContentBoxPosition.X - x);
    }

    private readonly record struct ScrollItem(
        ScrollItemMonoComponent ScrollItemMonoComponent,
        Vector3 TargetContentBoxPosition
    );
}
