namespace Components;

/// <summary>The window in which a leader picks a successor before leaving.</summary>
public sealed class LeaderLeaveWindowMonoComponent : Behaviour
{
    public required AssetReference UserViewPrefab;
    public required SceneObject Container;
    public required Button CloseWindow;
    public required Button Cancel;
    public required Button Confirm;

    public void SetInteractableButtons(bool interactable) =>
        CloseWindow.Interactable = Cancel.Interactable = Confirm.Interactable = interactable;
}
