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
public sealed class GizmosTextComponent : BaseGizmosDrawingComponent;

/// <summary>Pictures that the battle server pins over entities for a developer.</summary>
public sealed class GizmosImageComponent : BaseGizmosDrawingComponent;
