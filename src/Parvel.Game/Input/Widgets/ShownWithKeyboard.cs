namespace Components;

/// <summary>
/// Shows its object, the name of a key say, only while the keys and the mouse are the controls in use: with touch
/// controls, as on a phone, no control names a key, though on a desktop the keys that stand for no on-screen control
/// still work. <see cref="PlatformDependencySystem"/> shows or hides it again when the controls are switched.
/// </summary>
public sealed class ShownWithKeyboard : Behaviour
{
    public void Refresh() => SceneObject.SetActive(InputExtensions.GetActiveDeviceType() == DeviceKind.Desktop);

    protected override void OnWake() => Refresh();
}
