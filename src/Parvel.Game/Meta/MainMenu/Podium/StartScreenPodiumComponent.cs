namespace Components;

/// <summary>The menu's podium, and the material of the party members who are not ready.</summary>
public sealed class StartScreenPodiumComponent : BaseComponent, INeedView, IClientSide
{
    public Material? NotReadyModelMaterial;

    public MainScreenPodiumMonoComponent? podium =>
        field = field.OrNull() ?? Owner.FindView<MainScreenPodiumMonoComponent>();

    public override void Clone(IComponent from) =>
        NotReadyModelMaterial = ((StartScreenPodiumComponent)from).NotReadyModelMaterial;
}
