using QOVAFramework.AI;

namespace Commands;

/// <summary>What a bot's behaviour tree is doing, and what changed on its blackboard.</summary>
public record struct AIDebugCommand(
    [Field(0)] Guid Character,
    [Field(1)] int BehaviourTreeID,
    [Field(2)] Dictionary<string, string>? BlackboardKeyValueChanged,
    [Field(3)] bool IsTeamBot,
    [Field(4)] int Faction,
    [Field(5)] Dictionary<Guid, ActiveNodeInfo>? ActiveNodes
) : INetworkCommand;

/// <summary>Starts or stops the debug data of one bot.</summary>
public record struct BehaviourTreeDebugRequestCommand(
    [Field(0)] Guid Character,
    [Field(1)] int ID,
    [Field(2)] bool IsEnabled
) : INetworkCommand, IGlobalCommand;

/// <summary>Pauses or steps the bots.</summary>
public record struct AIDebugControlCommand(
    [Field(0)] bool IsPause,
    [Field(1)] int Tick,
    [Field(2)] int TicksBeforePause
) : INetworkCommand, IGlobalCommand;
