namespace Systems;

/// <summary>
/// Once the camera has moved, orders the widgets in sight so that lower ones on the screen draw over higher ones, and
/// has every widget placed.
/// </summary>
public sealed class CharacterWidgetsUIUpdateSystem : BaseSystem, IClientSide
{
    private const int FirstSortingOrder = -100;

    /// <summary>
    /// Under the damage numbers at -3, the HUD's panels that sort themselves from -2, and every screen and window at 0.
    /// Counted on from -100, the 101st widget in sight would reach the screens' order and draw over a window's dim.
    /// </summary>
    private const int LastSortingOrder = -4;
    private const float TestedSize = 2;

    private readonly List<(float Height, Canvas Canvas)> children = new(32);
    private CameraRig? rig;
    private Camera? camera;
    private FrustumHelper? frustumHelper;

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
        if (camera.IsGone())
            (camera, frustumHelper) = (brain.Output, null);
        if (!Owner.IsAlive() || camera is null)
            return;
        if (
            Owner.GetCharacterWidgetsUIHolderTagComponent() is not { } holder
            || !Owner.ContainsMask(QMasks.RectTransformComponent)
        )
            return;

        frustumHelper ??= new FrustumHelper(camera, new Vector3(TestedSize));
        Collect(holder.Widgets, frustumHelper);
        GiveSortingOrders();
        frustumHelper.UpdateLocal();
        Owner.World.Command(new CharacterWidgetsUIUpdatingCommand(camera, frustumHelper));
    }

    /// <summary>
    /// The highest widget on the screen gets -100 and each lower one the next order, so that it draws over those above
    /// it. Past as many widgets as the band has orders, neighbours share one, so that none climbs over a window.
    /// </summary>
    private void GiveSortingOrders()
    {
        var orders = LastSortingOrder - FirstSortingOrder + 1;
        for (var i = children.Count - 1; i >= 0; i--)
            children[i].Canvas.SortingOrder =
                FirstSortingOrder + (children.Count <= orders ? i : (int)((long)i * orders / children.Count));
    }

    /// <summary>
    /// Lists the widgets whose target point is in sight, the highest on the screen first; of two at one height, the one
    /// collected later comes first.
    /// </summary>
    private void Collect(List<EntityRef> widgets, FrustumHelper frustum)
    {
        children.Clear();
        foreach (var widget in widgets)
        {
            if (
                !widget.IsAlive()
                || !widget.ContainsMask(QMasks.RectTransformComponent)
                || widget.GetCanvasComponent()?.Canvas is not { } canvas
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
