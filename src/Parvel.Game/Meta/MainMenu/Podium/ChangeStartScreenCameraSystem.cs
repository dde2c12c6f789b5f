/*
 * Two things choose the camera: a command that names a state outright, and a look at the player's
 * data at start and after each data update. The last to arrive wins, so either can replace what
 * the other set.
 */
using static Components.StartScreenCameraComponent;

namespace Systems;

/// <summary>Draws the menu's camera back to show the whole podium while there is a party or an invitation to one.</summary>
public sealed class ChangeStartScreenCameraSystem
    : BaseSystem,
        INeedView,
        IClientSide,
        IReactGlobalCommand<ChangeStartScreenCameraCommand>,
        IReactGlobalCommand<UserDataUpdatedCommand>
{
    private StartScreenCameraComponent view = null!;

    public override void InitSystem()
    {
        view = Owner.RequireView<StartScreenCameraComponent>();
        FollowParty();
    }

    public void CommandGlobalReact(ChangeStartScreenCameraCommand command) => view.SetState(command.CameraState);

    public void CommandGlobalReact(UserDataUpdatedCommand command) => FollowParty();

    private void FollowParty()
    {
        var user = Owner.World.GetSingleComponent<UserDataHolderComponent>().UserData;
        // An invitation whose ExpiredTs is 0 does not count, so a player without a party who has
        // only such entries keeps PERSONAL_CAMERA.
        var hasCompany =
            StartScreenFindMatchComponent.InParty(user)
            || user.PartyState.PartyInvitationList.Invitations.Any(invitation => invitation.ExpiredTs > 0);
        view.SetState(hasCompany ? CameraState.PUBLIC_CAMERA : CameraState.PERSONAL_CAMERA);
    }
}
