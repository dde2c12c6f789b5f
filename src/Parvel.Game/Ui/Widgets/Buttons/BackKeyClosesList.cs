namespace Components;

/// <summary>
/// Has the back key close an open dropdown's list. The list takes every click beside it while it is open, so it is
/// what the key leaves first, and the window under it stays.
/// </summary>
public sealed class BackKeyClosesList : Behaviour
{
    public required Dropdown Dropdown { get; init; }
    private InputListenSystem? inputListenSystem;

    protected override void OnWake() =>
        inputListenSystem = ClientWorldManager.World?.GetSingleSystem<InputListenSystem>();

    protected override void OnEnable() => inputListenSystem?.BindAction(InputNames.Back, Close);

    protected override void OnDisable()
    {
        if (ClientWorldManager.IsAlive)
            inputListenSystem?.UnbindAction(InputNames.Back, Close);
    }

    private void Close(InputContext context) => Dropdown.Close();
}
