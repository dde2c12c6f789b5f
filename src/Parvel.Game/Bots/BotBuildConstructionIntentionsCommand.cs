namespace Commands;

/// <summary>A bot's order to build on a place.</summary>
public readonly record struct BotBuildConstructionIntentionsCommand(int ContainerIndex, Guid Place, Guid Character)
    : IGlobalCommand;
