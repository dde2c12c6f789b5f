/*
 * Finds a resource's icon by scanning an authored list for its counter id.
 */
namespace Components;

public sealed record ResourceWidgetData(CounterBP counterBP, Sprite? sprite);

/// <summary>The icons of the resources in the team's inventory.</summary>
public sealed class BackpackResourceDataComponent : BaseComponent, IClientSide
{
    public List<ResourceWidgetData> resourceWidgetDatas = [];

    /// <summary>
    /// The first match wins; null means no entry or an entry without a sprite.
    /// </summary>
    public Sprite? GetResourceSprite(int counterId) =>
        resourceWidgetDatas.Find(data => data.counterBP.Id == counterId)?.sprite;

    /// <summary>
    /// Clones share one list, so changing it through one changes it for all.
    /// </summary>
    public override void Clone(IComponent from) =>
        resourceWidgetDatas = ((BackpackResourceDataComponent)from).resourceWidgetDatas;
}
