namespace Components;

/// <summary>
/// Has the Enter key click its object's button, the main one of a place's card, while it can be used and nothing covers
/// it. The chat, which the key opens elsewhere, leaves it the key while the card is open (<see cref="UISystem.IsCardOpen"/>):
/// a newcomer who presses Enter on a card means its button, and the chat put the card away.
/// </summary>
public sealed class EnterKeyButtonBinder : Behaviour
{
    private InputListenSystem? inputListenSystem;
    private int boundInFrame;

    protected override void OnWake() =>
        inputListenSystem = ClientWorldManager.World?.GetSingleSystem<InputListenSystem>();

    protected override void OnEnable()
    {
        boundInFrame = Time.Frame;
        inputListenSystem?.BindAction(InputNames.OpenChat, Click);
    }

    protected override void OnDisable()
    {
        if (ClientWorldManager.IsAlive)
            inputListenSystem?.UnbindAction(InputNames.OpenChat, Click);
    }

    private void Click(InputContext context)
    {
        if (UiSystem.Selected is InputField)
            return;

        var button = Require<Button>();
        var isUppermost = UiSystem.GraphicAt(button.Rect.ScreenRect.Center)?.GetInParents<Button>() == button;
        if (button.IsUsable && isUppermost && Time.Frame > boundInFrame)
            button.Click();
    }
}
