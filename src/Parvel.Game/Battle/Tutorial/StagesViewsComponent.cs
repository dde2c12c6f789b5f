namespace Components;

/// <summary>A view for each stage of an object, by stage number.</summary>
public sealed class StagesViewsComponent : BaseComponent, IClientSide
{
    public ViewToStage[] ViewsToStage = [];

    public override void Clone(IComponent from) => ViewsToStage = [.. ((StagesViewsComponent)from).ViewsToStage];

    public readonly record struct ViewToStage(int StageIndex, AssetReference AssetReference);
}
