namespace Components;

/// <summary>Timed gizmos waiting to be drawn: each is drawn while it has time left and dropped on the walk after.</summary>
public abstract class BaseGizmosDrawingComponent : BaseComponent, IClientSide
{
    public List<DrawingItem> GizmoDrawItems = [];

    /// <summary>
    /// Draws the gizmos of this frame, spending their time and dropping the spent ones. A loop rather than a sequence
    /// to walk: this runs every frame beside the frame counter, which shows the managed memory.
    /// </summary>
    public void Draw(GizmosMonoComponent on, float deltaTime)
    {
        for (var i = 0; i < GizmoDrawItems.Count; )
        {
            var item = GizmoDrawItems[i];
            if (item.LeftTime <= 0)
            {
                GizmoDrawItems.RemoveAt(i);
                continue;
            }

            item.LeftTime -= deltaTime;
            i++;
            item.Draw(on);
        }
    }

    public void Add(Action<GizmosMonoComponent> draw, float seconds) =>
        GizmoDrawItems.Add(new DrawingItem(draw, seconds));
}

/// <summary>Texts that the battle server pins in the world for a developer.</summary>
public sealed class GizmosTextComponent : BaseGizmosDrawingComponent
{
    /// <summary>
    /// How far, in world units, a text may have moved and still be the same one: the server sends a bot's text again
    /// before the last has run out, a step or two on, and the two are one label.
    /// </summary>
    public const float SameSpot = 2;

    /// <summary>
    /// Pins a text at a point for a while; the same text still pinned near there takes the new point and time instead,
    /// rather than stand beside its copy.
    /// </summary>
    public void Add(Vector3 at, string text, Color color, float seconds)
    {
        void Draw(GizmosMonoComponent on) => on.Text(at, text, color);
        foreach (var item in GizmoDrawItems)
            if (
                item is { LeftTime: > 0, Shown: var (shown, where) }
                && shown == text
                && Vector3.Distance(where, at) <= SameSpot
            )
            {
                (item.Draw, item.LeftTime, item.Shown) = (Draw, seconds, (text, at));
                return;
            }

        GizmoDrawItems.Add(new DrawingItem(Draw, seconds) { Shown = (text, at) });
    }
}

/// <summary>Pictures that the battle server pins over entities for a developer.</summary>
public sealed class GizmosImageComponent : BaseGizmosDrawingComponent;
