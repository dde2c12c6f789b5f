using static Components.StartScreenFindMatchComponent;

namespace Systems;

/// <summary>
/// Shows the party's names over the podium, and an add-member button over the first free seat for a player who may
/// invite. Both follow the podium on screen in every frame of a camera's blend, and are placed once more on the second
/// update after it has come to rest: for the update in which it comes to rest they stand where it had just been.
/// </summary>
public sealed class ShowPartyMembersUISystem
    : BaseSystem,
        INeedView,
        IClientSide,
        IReactGlobalCommand<UserDataUpdatedCommand>,
        IReactGlobalCommand<DisableUICommand>
{
    public const int FORCE_UPDATE_FRAMES_COUNTER_DEFAULT = 0;
    public const int FORCE_UPDATE_FRAMES_COUNTER_MAX = 2;

    private StartScreenPartyPanel startScreenAddButtonsPanel = null!;
    private StartScreenCharacterWidgetPanel startScreenCharacterWidgetPanel = null!;
    private StartScreenPodiumComponent? podiumComponent;
    private UserData userData = null!;
    private CameraRig? rig;
    private bool isInitialized;
    private int forceUpdateFrames = FORCE_UPDATE_FRAMES_COUNTER_DEFAULT;

    private ListData<PartyMemberInfoData> Members => userData.PartyState.PartyInfoData.PartyPlayers;

    public override void InitSystem()
    {
        startScreenAddButtonsPanel = Owner.RequireView<StartScreenPartyPanel>();
        startScreenCharacterWidgetPanel = Owner.RequireView<StartScreenCharacterWidgetPanel>();
        var world = Owner.World;
        userData = world.GetSingleComponent<UserDataHolderComponent>().UserData;
        podiumComponent = world.GetSingleComponent<StartScreenPodiumComponent>();
        var podium = podiumComponent?.podium;
        startScreenAddButtonsPanel.Initialize(OpenInvitationWindow, podium);
        startScreenCharacterWidgetPanel.Initialize(podium);
        rig = CameraRig.Current;
        rig.Updated.Add(OnCameraUpdated);
    }

    public override void Dispose()
    {
        rig?.Updated.Remove(OnCameraUpdated);
        base.Dispose();
    }

    public void CommandGlobalReact(UserDataUpdatedCommand command)
    {
        if (!isInitialized)
            return;

        OnMembersChanged();
        forceUpdateFrames = FORCE_UPDATE_FRAMES_COUNTER_DEFAULT;
    }

    public void CommandGlobalReact(DisableUICommand command) => forceUpdateFrames = FORCE_UPDATE_FRAMES_COUNTER_DEFAULT;

    /// <summary>The index of the seat whose add button shows, or none.</summary>
    public static int AddButtonIndex(UserData user)
    {
        if (IsFindMatch(user) || InParty(user) && !IsImLeader(user))
            return StartScreenPartyPanel.NoButton;

        // Before a party exists every slot is empty, yet the player stands in the podium's first seat: counting from
        // that slot put the add button over the player's own hero, so the first free seat then is the second.
        var members = user.PartyState.PartyInfoData.PartyPlayers;
        var first = members.Any(member => member.IsOccupied) ? 0 : 1;
        for (var seat = first; seat < members.Count; seat++)
        {
            if (members[seat] is { UserInfoData.PublicId: 0, AIBehaviourID: 0 })
                return seat;
        }
        return StartScreenPartyPanel.NoButton;
    }

    private void OnCameraUpdated(CameraBrain brain)
    {
        if (
            brain.ActiveCamera is null
            || podiumComponent?.podium.OrNull() is not { SceneObject.ActiveInHierarchy: true }
        )
            return;

        if (brain.IsBlending)
            forceUpdateFrames = FORCE_UPDATE_FRAMES_COUNTER_DEFAULT;
        else if (++forceUpdateFrames != FORCE_UPDATE_FRAMES_COUNTER_MAX)
            return;

        isInitialized = true;
        OnMembersChanged();
        startScreenAddButtonsPanel.UpdatePositions();
        startScreenCharacterWidgetPanel.UpdatePositions();
    }

    private void OnMembersChanged()
    {
        startScreenCharacterWidgetPanel.UpdateData(Members);
        startScreenAddButtonsPanel.ShowNeeded(AddButtonIndex(userData));
    }

    private void OpenInvitationWindow() =>
        Owner.World.Command(new ShowUICommand(UIIdentifierMap.InvitationWindowUIIdentifier));
}
