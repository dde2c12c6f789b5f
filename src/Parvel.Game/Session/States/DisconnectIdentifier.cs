namespace QOVAFramework.Engine;

/// <summary>A reason for which the client is sent away.</summary>
[Identifiers(
    "Undefined",
    "TechnicalRestart",
    "ConnectionProblem",
    "InvalidVersion",
    "CannotStartMatch",
    "NeedFullReconnect",
    "LobbyGameWasStarted",
    "Win",
    "Lose",
    "Draw"
)]
public sealed partial class DisconnectIdentifier : IdentifierContainer;
