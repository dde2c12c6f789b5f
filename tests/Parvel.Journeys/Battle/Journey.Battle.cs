namespace Parvel.Journeys;

public abstract partial class Journey
{
    /// <summary>The server's options for a match whose gates open as soon as everyone has loaded.</summary>
    protected static readonly string[] NoPreStart = ["--pre-start-seconds", "0", "--seed", "1"];

    /// <summary>Whether the loading screen and the intro are over.</summary>
    protected static bool IsInBattle =>
        State is GameStateType.BattleConnected or GameStateType.TutorialConnected
        && LazyMainCharacter.Exists
        && World.GetSingleComponent<IntroIsCompletedTagComponent>() is not null
        && !IsOpen(UIIdentifierMap.ConnectingUIIdentifier);

    /// <summary>Whether the keys' panel of a desktop is in sight, as it is from the start and to a player who stands still.</summary>
    protected static bool SeesTheMoveKeys => Texts.Contains("W");

    protected static Vector3 PositionOf(Guid entity) =>
        World.TryGetEntityByID(entity, out var found)
            ? PositionOf(found)
            : throw new JourneyException($"The client has no entity {entity}.");

    /// <summary>From launch into a battle. Unless a server runs already, one is started with these options and no pre-start.</summary>
    protected void ReachBattle(string name = "Robin", params string[] serverOptions)
    {
        if (Stage is { ConfigUrl: null, Server: null })
            StartServer([.. NoPreStart, "--queue-seconds", "0", .. serverOptions]);

        ReachMenu(name);
        JoinQueue();
        SeeBattle();
    }

    protected void JoinQueue() => Click("Battle");

    /// <summary>Robin and a second player, Alex, queue together and both reach the battle. The server runs already.</summary>
    protected OtherPlayer MeetInBattle()
    {
        var other = AnotherPlayer();
        other.Starts(() => ReachMenu("Alex"));
        ReachMenu("Robin");
        other.Does(() => JoinQueue());
        JoinQueue();
        other.Starts(() => SeeBattle());
        SeeBattle();
        return other;
    }

    protected void SeeBattle()
    {
        Note("waits for the battle");
        Until(() => IsInBattle, "the battle is on screen");
    }
}
