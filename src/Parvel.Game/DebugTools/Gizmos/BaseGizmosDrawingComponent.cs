namespace Components;

/// <summary>Timed gizmos waiting to be drawn: each is drawn while it has time left and dropped on the walk after.</summary>
public abstract class BaseGizmosDrawingComponent : BaseComponent, IClientSide
{
    public List<DrawingItem> GizmoDrawItems = [];

    /// <summary>The gizmos of this frame. Walking the sequence spends their time and drops the spent ones.</summary>
    public IEnumerable<Action<GizmosMonoComponent>> GetDraw(float deltaTime)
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
            yield return item.Draw;
        }
    }

    public void Add(Action<GizmosMonoComponent> draw, float seconds) =>
        GizmoDrawItems.Add(new DrawingItem(draw, seconds));
}

/// <summary>Texts that the battle server pins in the world for a developer.</summary>
public sealed class GizmosTextComponent : BaseGizmosDrawingComponent;

/// <summary>Pictures that the battle server pins over entities for a developer.</summary>
public sealed class GizmosImageComponent : BaseGizmosDrawingComponent;
