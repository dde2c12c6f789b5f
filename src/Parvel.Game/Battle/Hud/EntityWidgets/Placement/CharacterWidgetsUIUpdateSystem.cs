namespace Systems;

/// <summary>
/// Once the camera has moved, orders the widgets so that nearer ones cover farther ones, has them placed, and then
/// spreads them so that none hides another or passes under the HUD.
/// </summary>
public sealed class CharacterWidgetsUIUpdateSystem : BaseSystem, IClientSide
{
    private const int FirstSortingOrder = -100;

    /// <summary>
    /// Under the damage numbers at -3, the HUD's panels that sort themselves from -2, and every screen and window at 0,
    /// however many widgets are in sight.
    /// </summary>
    private const int LastSortingOrder = -4;
    private const float TestedSize = 2;

    private readonly List<(float Height, Canvas Canvas)> children = new(32);
    private CameraRig? rig;
    private Camera? camera;
    private FrustumHelper? frustumHelper;
    private WidgetSpreader? spreader;

    public override void InitSystem()
    {
        rig = CameraRig.Current;
        rig.Updated.Add(OnCameraUpdated);
    }

    public override void Dispose()
    {
        rig?.Updated.Remove(OnCameraUpdated);
        base.Dispose();
    }

    private void OnCameraUpdated(CameraBrain brain)
    {
        if (Owner.GetCharacterWidgetsUIHolderTagComponent() is not { } holder)
            return;

        if (camera.IsGone() || frustumHelper is null)
        {
            camera = brain.Output;
            frustumHelper = new FrustumHelper(camera, new Vector3(TestedSize));
        }

        Collect(holder.Widgets, frustumHelper);
        // Past as many widgets as the band has orders, neighbours share one, so that none climbs over a window's dim.
        var orders = LastSortingOrder - FirstSortingOrder + 1;
        for (var i = 0; i < children.Count; i++)
            children[i].Canvas.SortingOrder =
                FirstSortingOrder + (children.Count <= orders ? i : (int)((long)i * orders / children.Count));

        frustumHelper.UpdateLocal();
        Owner.World.Command(new CharacterWidgetsUIUpdatingCommand(camera, frustumHelper));
        if (holder.Owner.View?.SceneObject is { } layer)
            (spreader ??= new WidgetSpreader(Owner.World)).Spread(layer, camera);
    }

    /// <summary>Lists the widgets in sight, the highest on screen first.</summary>
    private void Collect(List<EntityRef> widgets, FrustumHelper frustum)
    {
        children.Clear();
        foreach (var widget in widgets)
        {
            if (
                widget.GetCanvasComponent()?.Canvas is not { } canvas
                || widget.GetWidgetFollowTargetComponent()?.Target.OrNull() is not { } target
                || !frustum.IsVisible(target.Position + (widget.GetWidgetFollowOffsetComponent()?.Offset ?? default))
            )
                continue;

            var height = canvas.SceneObject.LocalPosition.Y;
            var place = children.Count;
            while (place > 0 && children[place - 1].Height <= height)
                place--;
            children.Insert(place, (height, canvas));
        }
    }
}
