namespace Parvel.Journeys;

public abstract partial class Journey
{
    /// <summary>Of the entities with a component, the one nearest to a place; empty when there is none.</summary>
    protected static EntityRef NearestWith(QOVAMask component, Vector3 place) =>
        Hero
            .World.Filter(component)
            .ToArray()
            .OrderBy(entity => Vector3.Distance(PositionOf(entity), place))
            .FirstOrDefault();

    /// <summary>Invites another player into the party, and goes into battle with them on the same side.</summary>
    protected OtherPlayer MeetAFriendInBattle(params string[] serverOptions)
    {
        var friend = InviteAFriend(serverOptions);
        friend.Does(() => Click("Join"));
        See("2/5");
        Click("close");
        Click("Battle");
        SeeBattle();
        friend.Does(SeeBattle);
        return friend;
    }

    /// <summary>
    /// Starts a server that sends searching players into battle at once, and sends Alex, another player, an invitation
    /// into the player's party, typed by the id that Alex reads in his own invitation window.
    /// </summary>
    protected OtherPlayer InviteAFriend(params string[] serverOptions)
    {
        StartServer([.. NoPreStart, "--queue-seconds", "0", .. serverOptions]);
        var friend = AnotherPlayer();
        friend.Starts(() => ReachMenu("Alex"));
        ReachMenu("Robin");
        var id = friend.Tells(() =>
        {
            Click("settings");
            Click("eye");
            var shown = Read(@"Player ID: (\d+)");
            Click("close");
            return shown;
        });

        Click("party-add");
        Fill(id);
        Click("Invite");
        return friend;
    }
}
