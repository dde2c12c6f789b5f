namespace Engine;

/// <summary>The player's account at a store.</summary>
public sealed record StoreAccount(string Id, string Name, string Token)
{
    // The token must never reach a log.
    public override string ToString() => Name;
}

/// <summary>What the game wants of the store.</summary>
public sealed record StoreSignInOptions(bool RequestsIdToken = false);

/// <summary>Signs the player in at the store that the game came from.</summary>
[Shared]
public interface IStoreSignIn
{
    /// <summary>Null while nobody is signed in.</summary>
    StoreAccount? Account { get; }

    void Activate(StoreSignInOptions options);

    /// <summary>Always completes; <see cref="Account"/> tells how it went. A silent sign-in shows no dialog.</summary>
    Task SignIn(bool silent);
}

/// <summary>There is no store: fails on the next frame, and the game goes on as a guest.</summary>
public sealed class NoStoreSignIn : IStoreSignIn
{
    public StoreAccount? Account => null;

    public void Activate(StoreSignInOptions options) { }

    public Task SignIn(bool silent) => MainThread.NextFrame();
}
