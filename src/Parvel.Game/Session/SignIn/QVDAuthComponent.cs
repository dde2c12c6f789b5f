namespace Components;

/// <summary>The player's stored login.</summary>
public sealed class QVDAuthComponent : BaseComponent, IClientSide, IPersistentDataComponent
{
    public string? AuthToken;

    /// <summary>The kind of authentication that gave the token.</summary>
    [Field(2)]
    public string? Social;

    /// <summary>The player's id at the platform; null for a guest.</summary>
    [Field(3)]
    public string? SocialId;

    /// <summary>The user id of the last room lookup.</summary>
    public string? LoginId;

    /// <summary>The token as it is serialized, so that no snapshot ever holds it in the clear.</summary>
    [Field(1)]
    private string? ProtectedAuthToken
    {
        get => SecretProtector.Protect(AuthToken);
        set => AuthToken = SecretProtector.Unprotect(value);
    }

    public void Reset() => AuthToken = Social = SocialId = null;

    public override void Clone(IComponent from)
    {
        var source = (QVDAuthComponent)from;
        (AuthToken, Social, SocialId) = (source.AuthToken, source.Social, source.SocialId);
    }
}
