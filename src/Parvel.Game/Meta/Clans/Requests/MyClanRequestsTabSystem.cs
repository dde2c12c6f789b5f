/*
 * Keeps the list of join requests in step with the clan's data. Entering the in-clan state, a clan
 * data update while active, and an answer to a request each rebuild the list from scratch. Between
 * rebuilds, a refresh every second updates the time left and stops tracking expired rows.
 * Accepting and refusing share one path, which sends the message, shows an alarm on failure and
 * then rebuilds.
 */
using State = Systems.ChangeClanWindowStateCommand.ClanWindowState;

namespace Systems;

/// <summary>
/// Lists the requests to join for the leader and officers, with the time left, and answers them. A new row's time left
/// is first written by the next refresh, within a second.
/// </summary>
public sealed class MyClanRequestsTabSystem
    : BaseSystem,
        IUpdatable,
        IUpdateWithInterval,
        IReactCommand<ChangeClanWindowStateCommand>,
        IReactGlobalCommand<ClanDataUpdatedCommand>,
        IClientSide
{
    /// <summary>
    /// Error text by which the server's reply says the clan has no room; it selects a different
    /// alarm message.
    /// </summary>
    public const string FullClanMembersResponseId = "full";

    private ConnectionsHolderComponent connectionsHolder = null!;
    private ClanDataHolderComponent clanDataHolder = null!;
    private UserDataHolderComponent userDataHolder = null!;
    private MyClanRequestsTabMonoComponent myClanRequestsTabMono = null!;
    private readonly List<ClanRequestItemMonoComponent> clanRequestList = new(ClanDescription.MaxRequestsCount);
    private bool isActive;

    public long IntervalInMilliseconds => 1000;

    public override void InitSystem()
    {
        connectionsHolder = Owner.World.Connections;
        clanDataHolder = Owner.World.GetSingleComponent<ClanDataHolderComponent>();
        userDataHolder = Owner.World.GetSingleComponent<UserDataHolderComponent>();
        myClanRequestsTabMono = Owner.RequireView<MyClanRequestsTabMonoComponent>();
    }

    public void CommandReact(ChangeClanWindowStateCommand command)
    {
        isActive = command.State == State.InClan;
        if (isActive)
            UpdateTabRequests();
    }

    public void CommandGlobalReact(ClanDataUpdatedCommand command)
    {
        // Updates are ignored while inactive, since entering the state rebuilds the list anyway.
        if (isActive)
            UpdateTabRequests();
    }

    public void UpdateLocal()
    {
        // The index moves on only past a row that stays. If row 0 of two has expired, its removal
        // shifts the other to 0, which is checked next.
        for (var index = 0; index < clanRequestList.Count; )
        {
            if (clanRequestList[index].TimeIsOver)
            {
                clanRequestList.RemoveAt(index);
                continue;
            }

            clanRequestList[index++].UpdateLeftSeconds();
        }
    }

    private void UpdateTabRequests()
    {
        // The old rows go before the rank is checked, so a member who has lost the right to manage
        // is left with an empty list.
        foreach (var item in clanRequestList)
            item.SceneObject.Destroy();
        clanRequestList.Clear();
        myClanRequestsTabMono.Clear();
        var clan = clanDataHolder.ClanData;
        // A missing own member or rank gives null, which is not true, so it counts as having no
        // right.
        var mayManage = clan.OwnMember(userDataHolder)?.Rank?.ManageMembers == true;
        if (!mayManage)
            return;

        foreach (var request in clan.Requests.Values)
        {
            var item = myClanRequestsTabMono.CreateRequest(request);
            // The callbacks capture only the id, a separate variable for each request.
            var userId = request.User.PublicId;
            item.Init(() => RefuseRequest(userId).Forget(), () => AcceptRequest(userId).Forget());
            clanRequestList.Add(item);
        }
    }

    private async Task AcceptRequest(long userId) => await Answer(new AcceptClanRequestQdvRequest(userId));

    private async Task RefuseRequest(long userId) => await Answer(new DeclineClanRequestQdvRequest(userId));

    private async Task Answer(IMessage request)
    {
        // Taken before the await because the owner may be gone afterwards, while the alarm must
        // still be shown.
        var world = Owner.World;
        var answer = await connectionsHolder.SendMessage(RoleNames.Clan, request);
        if (answer.IsLeft)
        {
            var terms = ClanLocalizations.Instance;
            // Any error other than "full", including one that is not text, gets the general
            // failure message.
            var isFull = answer.AsLeft.AsString(null) == FullClanMembersResponseId;
            ShowAlarmWindow(world, isFull ? terms.ReachedMaxMembersAmount : terms.FailedAcceptRequest);
        }

        // The screen may have closed while the answer was on its way: its list is gone, and rebuilding it would put
        // rows under a destroyed container.
        if (Owner.IsAlive())
            UpdateTabRequests();
    }

    private static void ShowAlarmWindow(World world, string? term) => world.ShowAlarm(term);
}
