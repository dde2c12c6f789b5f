using Parvel.Content;

namespace Parvel.LocalServer;

public sealed partial record RoomKind
{
    /// <summary>One player alone on the tutorial's small map, led by the client's script. No bot, no clock, no reward.</summary>
    public static RoomKind Tutorial { get; } =
        new(nameof(Tutorial), Maps.Tutorial)
        {
            FillsEmptySeats = false,
            IsTimed = false,
            GivesRewards = false,
            HasFreeClasses = true,
            AllowsCheats = true,
        };

    /// <summary>Whether the client's script may spawn things and set counters; see <see cref="CheatRule"/>.</summary>
    public bool AllowsCheats { get; init; }
}

/// <summary>Tells the tutorial's client that it is one, where its script starts, and hears how far it has got.</summary>
public sealed class TutorialRule
    : Rule,
        IReactGlobalCommand<SeatLoadingCommand>,
        IReactGlobalCommand<SeatJoinedCommand>,
        IHandle<TutorialProgressionCommand>
{
    public const int FirstPhase = 0;

    public override RuleStage Stage => RuleStage.Roster;

    /// <summary>The phases that the player has finished, in order.</summary>
    public List<string> Finished { get; } = [];

    public override bool AppliesTo(RoomKind kind) => kind == RoomKind.Tutorial;

    // Before the entities: the client prepares its script only if it knows by the end of their sync.
    public void CommandGlobalReact(SeatLoadingCommand command) => command.Seat.SendNow(new EnableTutorialCommand());

    public void CommandGlobalReact(SeatJoinedCommand command) =>
        command.Seat.SendNow(new SetupTutorialCommand(FirstPhase));

    // The client goes on by itself; naming the next phase here would restart it.
    public void Handle(Seat sender, TutorialProgressionCommand command)
    {
        if (command.PhaseCompleted is { Length: > 0 } phase)
            Finished.Add(phase);
    }
}
