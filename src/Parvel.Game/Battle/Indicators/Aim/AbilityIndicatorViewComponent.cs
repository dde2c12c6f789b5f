namespace Components;

/// <summary>Holds a pooled indicator view for as long as it is on its entity.</summary>
public sealed class AbilityIndicatorViewComponent : PoolableComponent, IClientSide
{
    public AbilityIndicatorMonoComponent? View
    {
        get;
        set
        {
            field = value;
            IsActive = value?.ActiveSelf ?? false;
        }
    }

    public bool IsActive { get; private set; }

    public void UpdateState(bool isActive)
    {
        if (IsActive != isActive)
            View?.SceneObject.SetActive(isActive);

        IsActive = isActive;
    }

    public override void Release()
    {
        ClientWorldManager.World.Pools.ReleaseView(View?.SceneObject);
        View = null;
    }
}
