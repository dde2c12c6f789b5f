namespace Commands;

/// <summary>Binds a platform account to the game account; success restarts the game.</summary>
public record struct ConnectSocialCommand(SocialInfo SocialInfo, Action<IEither<BindLeft, Unit>>? OnAuthResult = null)
    : IGlobalCommand;

/// <summary>Goes back to the device's guest account; success restarts the game.</summary>
public record struct DisconnectSocialCommand(Action<IEither<GetAuthLeft, Unit>>? OnAuthResult) : IGlobalCommand;
