namespace Components;

/// <summary>
/// Shows its object, the name of a key say, only on a device that has a keyboard: touch controls taken up on a
/// desktop leave its keys working.
/// </summary>
public sealed class ShownWithKeyboard : Behaviour
{
    protected override void OnWake() => SceneObject.SetActive(Platform.DeviceKind == DeviceKind.Desktop);
}
