/*
 * Holds the authored preload lists and copies them into the component in FillComponent, where view
 * entries become a map from reference to instance count.
 */
namespace QOVAFramework.Engine;

public readonly record struct PreloadViewInfo(AssetReference View, int Count);

public partial class PreloadDataComponentBluePrint
{
    public List<AudioClipReference> AudioClips = [];
    public List<EntityContainerReference> Containers = [];
    public List<PreloadViewInfo> Views = [];

    public override void FillComponent(EntityRef? dealer)
    {
        // ToDictionary throws on a repeated view, while repeated containers or clips merge in
        // their sets.
        component.Views = Views.ToDictionary(info => info.View, info => info.Count);
        component.ContainerIds = [.. Containers];
        component.AudioClips = [.. AudioClips];
    }
}

public partial class CustomPreloadViewsComponentBluePrint
{
    public PreloadViewInfo[] Views = [];

    public override void FillComponent(EntityRef? dealer) =>
        component.Views = Views.ToDictionary(info => info.View, info => info.Count);
}
