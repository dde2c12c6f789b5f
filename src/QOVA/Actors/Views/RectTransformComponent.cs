using Engine.UI;

namespace Components;

/// <summary>The rectangle of an entity whose view is a piece of UI.</summary>
public sealed class RectTransformComponent : BaseComponent, IInitable, INeedView, IClientSide
{
    public LazyMonoBehComponent<RectTransform> RectTransform { get; private set; } = null!;

    public void Init() => RectTransform = new(Owner);
}
