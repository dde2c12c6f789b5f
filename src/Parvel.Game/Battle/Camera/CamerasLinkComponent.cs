namespace Components;

/// <summary>The camera that draws the world.</summary>
public sealed class CamerasLinkComponent : BaseComponent, IClientSide, INeedView, IInitable
{
    public Camera Camera3dLink { get; private set; } = null!;

    public void Init() => Camera3dLink = Owner.RequireView<Camera3d>().Require<Camera>();
}
