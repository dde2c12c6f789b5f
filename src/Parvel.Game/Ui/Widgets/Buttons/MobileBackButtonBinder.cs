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

    // One press leaves one screen: not the page under a dialog as well, nor the window that this very press opened.
    // A field that holds a text takes the press for itself and lets the keyboard go: one who stops typing has not
    // asked to close what the text is for as well. The next press leaves.
    private void Click(InputContext context)
    {
        if (UiSystem.Selected is InputField { Text.Length: > 0 })
            return;

        var button = Require<Button>();
        var isUppermost = UiSystem.GraphicAt(button.Rect.ScreenRect.Center)?.GetInParents<Button>() == button;
        if (isUppermost && Time.Frame > boundInFrame)
            button.Click();
    }
}
