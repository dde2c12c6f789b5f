namespace Components;

/// <summary>The scene object that shows an entity.</summary>
public sealed class ViewComponent : PoolableComponent, IClientSide, IAfterLife
{
    /// <summary>Set for every actor; null only once the view has gone back to its pool.</summary>
    public SceneObject SceneObject = null!;

    public override void Clone(IComponent from) => SceneObject = ((ViewComponent)from).SceneObject;

    /// <summary>A pooled view has been taken away by now, so only an unpooled one is destroyed here.</summary>
    public override void Release()
    {
        if (SceneObject.IsAlive())
            SceneObject.Destroy();
        SceneObject = null!;
    }
}
