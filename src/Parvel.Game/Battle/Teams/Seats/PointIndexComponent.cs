namespace Components;

/// <summary>Gives the scene object that it stands on a point number.</summary>
public sealed class PointIndexProviderComponent : Behaviour
{
    public int Index;
}

/// <summary>The point number that the entity's view was given in the scene.</summary>
public sealed class PointIndexComponent : BaseComponent, IClientSide, INeedView, IInitable
{
    public int Index;

    public void Init()
    {
        if (
            Owner.TryGetQovaComponent(out ViewComponent? view)
            && view.TryGetComponent(out PointIndexProviderComponent? provider)
        )
            Index = provider.Index;
    }
}
