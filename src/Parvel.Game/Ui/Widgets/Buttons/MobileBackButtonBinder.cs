namespace Components;

/// <summary>Has the back key click its object's button.</summary>
public sealed class MobileBackButtonBinder : Behaviour
{
    /// <summary>Whether only objects with one of the names in <see cref="EnableIfObjectName"/> are bound.</summary>
    public bool NameCondition;
    public List<string> EnableIfObjectName = [];
    private InputListenSystem? inputListenSystem;
    private int boundInFrame;

    protected override void OnWake() =>
        inputListenSystem = ClientWorldManager.World?.GetSingleSystem<InputListenSystem>();

    protected override void OnEnable()
    {
        boundInFrame = Time.Frame;
        if (NameCondition && !EnableIfObjectName.Contains(SceneObject.Name))
            Remove();
        else
            inputListenSystem?.BindAction(InputNames.Back, Click);
    }

    protected override void OnDisable()
    {
        if (ClientWorldManager.IsAlive)
            inputListenSystem?.UnbindAction(InputNames.Back, Click);
    }

    // Every binder hears the one press, so without these two checks a press closed the page under a dialog along with
    // the dialog, and a window that the press itself opened was closed before it was ever seen. Only the button that
    // nothing covers answers, and not in the frame that bound it.
    private void Click(InputContext context)
    {
        var button = Require<Button>();
        var isUppermost = UiSystem.GraphicAt(button.Rect.ScreenRect.Center)?.GetInParents<Button>() == button;
        if (isUppermost && Time.Frame > boundInFrame)
            button.Click();
    }
}
