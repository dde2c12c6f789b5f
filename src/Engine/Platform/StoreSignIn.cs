namespace Engine;

/// <summary>The player's account at a store.</summary>
public sealed record StoreAccount(string Id, string Name, string Token)
{
    // The token must never reach a log.
    public override string ToString() => Name;
}

/// <summary>Signs the player in at the store that the game came from.</summary>
[Shared]
public interface IStoreSignIn
{
    /// <summary>Always completes, with null when signing in fails.</summary>
    Task<StoreAccount?> SignIn();
}

/// <summary>There is no store: fails on the next frame, and the game goes on as a guest.</summary>
public sealed class NoStoreSignIn : IStoreSignIn
{
    public async Task<StoreAccount?> SignIn()
    {
        await MainThread.NextFrame();
        return null;
    }
}
