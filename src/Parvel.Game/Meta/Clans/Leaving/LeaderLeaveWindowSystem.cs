using State = Commands.ChangeClanWindowStateCommand.ClanWindowState;

namespace Systems;

/// <summary>A leader leaves only after naming a successor, who is made leader first.</summary>
public sealed class LeaderLeaveWindowSystem : BaseSystem, IClientSide
{
    private const string DisconnectError = "disconnect";

    private ConnectionsHolderComponent _connectionsHolder = null!;
    private UserDataHolderComponent _userDataHolder = null!;
    private ClanDataHolderComponent _clanDataHolder = null!;
    private LeaderLeaveWindowMonoComponent _leaveWindow = null!;
    private long _targetUserId;
    private readonly Dictionary<long, ClanMemberButtonMonoComponent> _memberViews = [];

    public override void InitSystem()
    {
        _connectionsHolder = Owner.World.Connections;
        _userDataHolder = Owner.World.GetSingleComponent<UserDataHolderComponent>();
        _clanDataHolder = Owner.World.GetSingleComponent<ClanDataHolderComponent>();
        _leaveWindow = Owner.RequireView<LeaderLeaveWindowMonoComponent>();
        _leaveWindow.Confirm.Interactable = false;
        _leaveWindow.Confirm.Clicked.Clear();
        _leaveWindow.Confirm.Clicked.Add(() => Leave().Forget());
        FillMembers();
    }

    private void FillMembers()
    {
        foreach (var member in _clanDataHolder.ClanData.Members.Values)
        {
            var id = member.User.PublicId;
            if (id == _userDataHolder.PublicId())
                continue;

            var item = _leaveWindow.UserViewPrefab.Instantiate(_leaveWindow.Container);
            item.SceneObject.SetActive(true);
            item.Nickname.Text = member.User.Name ?? "";
            item.Rank.Text = MyClanMembersTabMonoComponent.LocalizeRank(member.Rank);
            item.Rating.Text = $"{member.User.Rating}";
            item.Online?.SetActive(member.Online);
            _memberViews[id] = item;
            item.Button.Clicked.Add(() => Choose(id));
        }
    }

    private void Choose(long id)
    {
        if (!_memberViews.TryGetValue(id, out var chosen))
            return;

        foreach (var item in _memberViews.Values)
            item.ColorState.State = item.IsDoneState.State = 0;
        chosen.ColorState.State = chosen.IsDoneState.State = 1;
        _leaveWindow.Confirm.Interactable = true;
        _targetUserId = id;
    }

    /// <summary>
    /// The leadership is handed over before leaving, so the window closes whatever the leave request says; only a
    /// success, or the clan's room going away as the player leaves it, means that the player is out.
    /// </summary>
    private async Task Leave()
    {
        var world = Owner.World;
        _leaveWindow.SetInteractableButtons(false);
        var handed = await _connectionsHolder.SendMessage(
            RoleNames.Clan,
            new SetClanRankQdvRequest(_targetUserId, ClanRankDescription.Leader)
        );
        if (!Owner.IsAlive())
            return;

        _leaveWindow.SetInteractableButtons(true);
        if (handed.IsLeft)
            return;

        _leaveWindow.SetInteractableButtons(false);
        var left = await _connectionsHolder.SendMessage(RoleNames.Clan, new LeaveClanQdvRequest());
        world.Hide(UIIdentifierMap.ClanLeaderLeaveWindowUIIdentifier);
        if (left.IsLeft && left.AsLeft.AsString(null) != DisconnectError)
            world.Debug.LogError($"Error leave:\r\n{left.AsLeft}");
        else if (Owner.IsAlive())
            Owner.Command(new ChangeClanWindowStateCommand(State.NoClan));
        world.PlayClick(Owner);
    }
}
