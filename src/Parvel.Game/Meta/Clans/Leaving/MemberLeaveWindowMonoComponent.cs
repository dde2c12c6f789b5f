namespace Components;

/// <summary>The window in which a member confirms leaving.</summary>
public sealed class MemberLeaveWindowMonoComponent : Behaviour
{
    public required Button CloseWindow;
    public required Button Cancel;
    public required Button Confirm;

    public void SetInteractableButtons(bool interactable) =>
        CloseWindow.Interactable = Cancel.Interactable = Confirm.Interactable = interactable;
}
