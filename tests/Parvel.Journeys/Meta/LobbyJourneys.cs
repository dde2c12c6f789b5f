namespace Parvel.Journeys;

public sealed class LobbyJourneys : Journey
{
    private static LobbyUIMonoComponent Lobby =>
        World.GetSingleComponent<DialogLobbyComponent>().Owner.RequireView<LobbyUIMonoComponent>();

    private static int Side => FactionComponent.FactionOf(Hero);

    [Journey]
    public void SeatsSwitchSwapAndLockAndTheOwnerStartsTheBattle()
    {
        StartServer([.. NoPreStart, "--lobby", "--queue-seconds", "0"]);
        var friend = AnotherPlayer();
        friend.Starts(() => ReachMenu("Alex"));
        ReachMenu("Robin");

        JoinQueue();
        See("Lobby 1", "Blue team", "Red team", "0/2");
        friend.Does(() =>
        {
            SeeMenu();
            JoinQueue();
            See("Lobby 1");
        });

        Click("Take seat", near: "Blue team");
        See("Robin");
        Until(() => !IsUsable(1, 0), "the other team is locked for a moment");
        Until(() => IsUsable(1, 0), "and then free again");
        Assert.False(IsUsable(0, 1), "the own team stays locked");

        friend.Does(() =>
        {
            See("Robin");
            Click("Take seat", near: "Red team");
            See("Alex");
            Linger(1.2f);
            Click("refresh");
        });
        See("Alex asks to swap seats with you.");
        Picture("lobby-swap");
        Click("Swap");
        Until(() => Lobby.teams[1].Items[0].playerName.Text == "Robin", "the seats are swapped");
        Picture("lobby");

        friend.Does(() =>
        {
            Until(() => Lobby.teams[0].Items[0].playerName.Text == "Alex");
            Click("Start");
            See("Only the lobby's owner can start the battle.");
            Click("OK");
            See("Blue team");
        });
        Click("Start");
        SeeBattle();
        friend.Does(SeeBattle);
        Assert.Equal((1, 0), (Side, friend.Tells(() => Side)));
    }

    private static bool IsUsable(int team, int seat) => Lobby.teams[team].Items[seat].Button.Get().Interactable;
}
