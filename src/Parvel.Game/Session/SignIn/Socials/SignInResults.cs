namespace Parvel;

/// <summary>What a sign-in yields: the account's token, the kind of authentication and the player's id there.</summary>
public readonly record struct Login(string? AuthToken, string AuthType, string? SocialId)
{
    // The token must never reach a log.
    public override string ToString() => AuthType;
}

/// <summary>A platform account that is now bound to the game account.</summary>
public readonly record struct SocialBinding(string AuthType, string SocialId);

/// <summary>Why a sign-in failed.</summary>
public abstract record GetAuthLeft
{
    /// <summary>The player could not be authenticated.</summary>
    public sealed record Authentication : GetAuthLeft;

    /// <summary>The game API refused both the login and the registration.</summary>
    public sealed record Gh(string LoginLeft, string RegisterLeft) : GetAuthLeft;
}

/// <summary>Why a platform account was not bound.</summary>
public abstract record BindLeft
{
    /// <summary>The player could not be authenticated.</summary>
    public sealed record Authentication : BindLeft;

    /// <summary>The platform account owns another game account, whose login this is.</summary>
    public sealed record AlreadyHasAccount(string? AuthToken, string AuthType, string AuthId) : BindLeft
    {
        // The token must never reach a log.
        public override string ToString() => nameof(AlreadyHasAccount);
    }

    /// <summary>The game API refused the binding.</summary>
    public sealed record Gh(string BindLeft) : BindLeft;
}
