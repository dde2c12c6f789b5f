/*
 * Chooses between the clan list and the no-clan panel at start and after each update of the user
 * or clan data. The choice rests on the clan recorded in the user's progression, while the rows
 * come from the clan data that InvitationClanPanel fetched when it was enabled.
 */
namespace Systems;

/// <summary>Shows the clan's members in the invitation window, or the way to a clan for a player who has none.</summary>
public sealed class InvitationClanUISystem
    : BaseSystem,
        INeedView,
        IClientSide,
        IReactGlobalCommand<UserDataUpdatedCommand>,
        IReactGlobalCommand<ClanDataUpdatedCommand>
{
    private InvitationNoClanPanel invitationNoClanPanel = null!;
    private InvitationClanPanel invitationClanPanel = null!;
    private UserData userData = null!;

    public override void InitSystem()
    {
        invitationNoClanPanel = Owner.RequireView<InvitationNoClanPanel>();
        invitationClanPanel = Owner.RequireView<InvitationClanPanel>();
        userData = Owner.World.GetSingleComponent<UserDataHolderComponent>().UserData;
        SwitchPanels();
    }

    public void CommandGlobalReact(UserDataUpdatedCommand command) => SwitchPanels();

    public void CommandGlobalReact(ClanDataUpdatedCommand command) => SwitchPanels();

    private void SwitchPanels()
    {
        var hasClan = !userData.ProgressionState.UserClan.CurrentClan.IsEmpty;
        invitationNoClanPanel.SceneObject.SetActive(!hasClan);
        invitationClanPanel.SceneObject.SetActive(hasClan);
        // A panel that was already active gets no new OnEnable, so this call is what brings its
        // rows up to date.
        invitationClanPanel.UpdateElements();
    }
}
