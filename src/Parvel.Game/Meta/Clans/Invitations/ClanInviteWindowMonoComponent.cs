/*
 * Gives the invite dialog's controls to the system that drives it, and locks or unlocks
 * CloneWindow and Invite together while leaving the input field as it is.
 */
namespace Components;

/// <summary>The window that invites a player by their id.</summary>
public sealed class ClanInviteWindowMonoComponent : Behaviour
{
    public int SuccessMessageState;
    public int ErrorMessageState = 1;
    public required InputField InputField;
    public required Button CloneWindow;
    public required Button Invite;
    public required Label NotificationLabel;
    public ClipPlayer? NotificationAnimation;
    public required StateGroup NotificationColorState;

    public void SetInteractableButtons(bool interactable) =>
        CloneWindow.Interactable = Invite.Interactable = interactable;
}
