/*
 * Turns a platform's proof of identity, or the device id, into a login or a binding at the game
 * API. The plain base class holds what the socials share, while the generic one fixes the order of
 * steps and leaves `Authenticate` and `AuthType` to its subclasses. `GetAuth` and `Bind`
 * authenticate first, with the dialog allowed, and only then call the API. Refusals come back as
 * left values; an exception from the API passes through to the caller.
 */
namespace Parvel;

/// <summary>How one social turns into a login with the game API.</summary>
public abstract class Authentication
{
    public static readonly IEither<GetAuthLeft, Login> GetAuthAuthenticationFailed = new Left<GetAuthLeft, Login>(
        new GetAuthLeft.Authentication()
    );

    public static readonly IEither<BindLeft, SocialBinding> BindAuthenticationFailed = new Left<
        BindLeft,
        SocialBinding
    >(new BindLeft.Authentication());

    /// <summary>Stored with the login, to find this authentication again.</summary>
    public abstract string AuthType { get; }

    protected QOVADebug? Debug { get; private set; }

    public virtual void Init(QOVADebug debug) => Debug = debug;

    /// <summary>Whether a stored login still belongs to the player who would sign in now.</summary>
    public abstract IAwaiter<bool> CheckSocialId(string? socialId);

    public abstract IAwaiter<IEither<GetAuthLeft, Login>> GetAuth(string baseUrl, IHttpProtocol api);

    public abstract IAwaiter<IEither<BindLeft, SocialBinding>> Bind(
        string baseUrl,
        IHttpProtocol api,
        string authToken
    );

    protected static async IAwaiter<string> GetDeviceId()
    {
        var known = await GetDeviceBindingQvdRequest();
        return known.IsRight ? known.AsRight : $"{Random.Shared.NextInt64():x16}-{Random.Shared.NextInt64():x16}";
    }

    private static IAwaiter<IEither<Unit, string>> GetDeviceBindingQvdRequest() =>
        new Right<Unit, string>(Platform.DeviceId).ToAsync();
}

/// <summary>Sign-in and binding for any platform that can prove who the player is.</summary>
public abstract class Authentication<T> : Authentication
    where T : IAuthorizationInfo
{
    private const string NoMetadata = "";

    protected static readonly IEither<Unit, (T Info, string SocialId)> AuthenticationFailed = new Left<
        Unit,
        (T, string)
    >(Unit.unit);

    /// <summary>
    /// Authenticates silently, because this runs before a stored token is reused and must not bring
    /// up a dialog. A failed proof counts as a mismatch: with "A" stored, both a player "B" and no
    /// player at all give false.
    /// </summary>
    public override async IAwaiter<bool> CheckSocialId(string? socialId)
    {
        var proof = await Authenticate(silent: true);
        return proof.IsRight && proof.AsRight.SocialId == socialId;
    }

    public override async IAwaiter<IEither<GetAuthLeft, Login>> GetAuth(string baseUrl, IHttpProtocol api)
    {
        var proof = await Authenticate(silent: false);
        if (proof.IsLeft)
            return GetAuthAuthenticationFailed;

        var (info, socialId) = proof.AsRight;
        var login = await api.Login(baseUrl, info);
        // Any refused login leads to a registration, whatever the reason text says. An accepted
        // login skips it, so an existing account is not registered again.
        var account = login.IsRight ? login : await api.Register(baseUrl, await GetDeviceId(), info, NoMetadata);
        // A left here means that the login was refused too, since an accepted login is itself
        // `account`; that is why both texts can be read.
        return account.IsRight
            ? new Right<GetAuthLeft, Login>(new(account.AsRight.AuthToken, AuthType, socialId))
            : new Left<GetAuthLeft, Login>(new GetAuthLeft.Gh(login.AsLeft, account.AsLeft));
    }

    public override async IAwaiter<IEither<BindLeft, SocialBinding>> Bind(
        string baseUrl,
        IHttpProtocol api,
        string authToken
    )
    {
        var proof = await Authenticate(silent: false);
        if (proof.IsLeft)
            return BindAuthenticationFailed;

        var (info, socialId) = proof.AsRight;
        // The login serves as a probe. If it succeeds, the platform account already has a game
        // account, so nothing is bound and that account's token travels in the refusal for the
        // caller to switch to.
        var login = await api.Login(baseUrl, info);
        if (login.IsRight)
            return Refused(new BindLeft.AlreadyHasAccount(login.AsRight.AuthToken, AuthType, socialId));

        var binding = await api.Bind(baseUrl, authToken, info, NoMetadata);
        return binding.IsRight
            ? new Right<BindLeft, SocialBinding>(new(AuthType, socialId))
            : Refused(new BindLeft.Gh(binding.AsLeft));
    }

    /// <param name="silent">The platform must not show its dialog.</param>
    protected abstract IAwaiter<IEither<Unit, (T Info, string SocialId)>> Authenticate(bool silent);

    private static Left<BindLeft, SocialBinding> Refused(BindLeft reason) => new(reason);
}
