using System.Collections;

namespace Components;

/// <summary>Timed gizmos waiting to be drawn: each is drawn while it has time left and dropped on the walk after.</summary>
public abstract class BaseGizmosDrawingComponent : BaseComponent, IClientSide
{
    public List<DrawingItem> GizmoDrawItems = [];

    /// <summary>
    /// The gizmos to draw this frame, read as the walk goes: each spends the frame's time, and one whose time ran out
    /// is dropped instead. The walk is a value, so walking it every frame makes no object.
    /// </summary>
    public DrawWalk GetDraw(float deltaTime) => new(GizmoDrawItems, deltaTime);

    public void Add(Action<GizmosMonoComponent> draw, float seconds) =>
        GizmoDrawItems.Add(new DrawingItem(draw, seconds));

    public readonly struct DrawWalk(List<DrawingItem> items, float deltaTime) : IEnumerable<Action<GizmosMonoComponent>>
    {
        public Enumerator GetEnumerator() => new(items, deltaTime);

        IEnumerator<Action<GizmosMonoComponent>> IEnumerable<Action<GizmosMonoComponent>>.GetEnumerator() =>
            GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }

    public struct Enumerator(List<DrawingItem> items, float deltaTime) : IEnumerator<Action<GizmosMonoComponent>>
    {
        private int index;

        public Action<GizmosMonoComponent> Current { get; private set; } = null!;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (index < items.Count)
            {
                var item = items[index];
                if (item.LeftTime <= 0)
                {
                    items.RemoveAt(index);
                    continue;
                }

                item.LeftTime -= deltaTime;
                index++;
                Current = item.Draw;
                return true;
            }
            return false;
        }

        /// <summary>A walk has spent the gizmos' time and cannot be taken again.</summary>
        public readonly void Reset() => throw new NotSupportedException();

        public readonly void Dispose() { }
    }
}

/// <summary>Texts that the battle server pins in the world for a developer.</summary>
public sealed class GizmosTextComponent : BaseGizmosDrawingComponent;

/// <summary>Pictures that the battle server pins over entities for a developer.</summary>
public sealed class GizmosImageComponent : BaseGizmosDrawingComponent;
