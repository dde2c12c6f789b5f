using System.Numerics;

namespace Engine;

/// <summary>A widget that stands in for a control: actions bound to its path hear what it sends, from the next frame on.</summary>
public class OnScreenControl : Behaviour
{
    [NotCopied]
    private bool isDeflected;

    public string ControlPath
    {
        get;
        set
        {
            ReturnToRest();
            field = value;
        }
    } = "";

    /// <summary>Null while the path is empty or the behaviour is not running.</summary>
    public InputControl? Control => IsActiveAndEnabled && ControlPath.Length > 0 ? Target : null;

    private InputControl Target => Host.Module<InputSystem>().VirtualControl(ControlPath);

    public void Send(float value) => Send(new Vector2(value, 0));

    public void Send(Vector2 value)
    {
        if (Control is not { } control)
            return;
        isDeflected = value != Vector2.Zero;
        Host.Module<InputSystem>().Send(control, value);
    }

    /// <summary>A press and a release, which arrive on two frames.</summary>
    public void Pulse()
    {
        Send(Control is { IsVector: true } ? Vector2.One : Vector2.UnitX);
        Send(Vector2.Zero);
    }

    protected override void OnDisable() => ReturnToRest();

    private void ReturnToRest()
    {
        if (isDeflected)
            Host.Module<InputSystem>().Send(Target, Vector2.Zero);
        isDeflected = false;
    }
}
