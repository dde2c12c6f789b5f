using FrameTimes;
using static QOVAFramework.Engine.UIIdentifierMap;
using Scene = FrameTimes.Scene;

namespace Systems;

/// <summary>
/// Tells the platform's frame-time service which screen the player is on, so that frame times can be told apart by
/// screen.
/// </summary>
public sealed class AptStartSystem : BaseSystem, IClientSide, IUpdatable
{
    private FrameTimeTuner tuner = null!;

    private readonly Dictionary<int, View> viewAnnotations = new()
    {
        [UserMainScreenUIIdentifier] = View.Startscreen,
        [MainUIIdentifier] = View.Battle,
        [ShopUIIdentifier] = View.Shop,
        [CustomizeScreenUIIdentifier] = View.Customization,
        [CollectionTrophyRoadScreenUIIdentifier] = View.Trophyroad,
        [CollectionCardsWidgetUIIdentifier] = View.Collection,
    };

    private ConcurrencyList<EntityRef> views = null!;
    private int cachedUIIdentifier;

    public override void InitSystem()
    {
        tuner = new FrameTimeTuner(Platform.Services.FrameTelemetry);
        tuner.Start();
        views = Owner.World.Filter(new FilterMask(QMasks.UITagComponent, QMasks.ViewComponent));
    }

    public void UpdateLocal()
    {
        // Most views are widgets that name no screen: their ids are looked at before their objects.
        foreach (var screen in views)
        {
            var id = screen.GetUITagComponent().Id;
            if (
                viewAnnotations.TryGetValue(id, out var view) && screen.View?.SceneObject is { ActiveInHierarchy: true }
            )
                SetAnnotation(id, view);
        }
    }

    public void SetAnnotation(int viewId, View view)
    {
        if (viewId == cachedUIIdentifier)
            return;
        cachedUIIdentifier = viewId;
        tuner.SetCurrentAnnotation(new Annotation(Scene.AssetsScenesMainscene, view));
    }
}
