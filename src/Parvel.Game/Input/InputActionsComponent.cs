namespace Components;

/// <summary>The input actions of this kind of device, and where the pointer is.</summary>
public sealed class InputActionsComponent : BaseComponent, IInitable
{
    public InputActionAsset? InputActionsAsset;
    public string PcActionMapName = "";
    public string MobileActionMapName = "";
    private InputActionMap? activeMap;
    private InputAction? screenPosition;
    private InputAction? screenDelta;

    public IReadOnlyList<InputAction> Actions => activeMap?.Actions ?? [];

    /// <summary>The actions of the keyboard and mouse, whose keys the player rebinds, whichever map is taken up.</summary>
    public IReadOnlyList<InputAction> KeyboardActions => InputActionsAsset?.FindMap(PcActionMapName)?.Actions ?? [];

    public void Init() => ChooseMap();

    /// <summary>Takes the map of the kind of device that is assumed now; a map that is let go stops listening.</summary>
    private void ChooseMap()
    {
        var isDesktop = DeviceExtensions.GetActiveDeviceType() == DeviceKind.Desktop;
        var map = InputActionsAsset?.FindMap(isDesktop ? PcActionMapName : MobileActionMapName);
        if (map == activeMap)
            return;

        DisableAllActions();
        activeMap = map;
    }

    public InputAction? GetInputAction(string name) => activeMap?.Find(name);

    public Vector2 GetScreenPosition() =>
        (screenPosition ??= GetInputAction(InputNames.ScreenPosition))?.Vector ?? default;

    public Vector2 GetCameraScreenDelta() =>
        (screenDelta ??= GetInputAction(InputNames.PrimaryTouchDelta))?.Vector ?? default;

    public Vector3 GetCameraScreenPosition() => GetCameraScreenPosition(GetScreenPosition());

    /// <summary>The point of the main canvas under a screen point. The UI's world space is the screen's pixels.</summary>
    public Vector3 GetCameraScreenPosition(Vector2 screenPoint) => new(screenPoint, 0);

    public Vector3 World() => World(GetScreenPosition());

    /// <summary>The point of the ground under a screen point; zero where there is none.</summary>
    public Vector3 World(Vector2 screenPoint) =>
        Camera.Main is { } camera
        && Physics.Raycast(camera.ScreenPointToRay(screenPoint), out var hit, mask: 1 << Layers.Ground)
            ? hit.Point
            : Vector3.Zero;

    public void DisableAllActions()
    {
        screenPosition = screenDelta = null;
        activeMap?.Disable();
    }
}
