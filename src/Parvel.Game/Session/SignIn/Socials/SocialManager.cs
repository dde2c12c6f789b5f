namespace Parvel;

/// <summary>Signs the player in, and binds accounts, with whichever socials this build supports.</summary>
public static class SocialManager
{
    // Like the client's world, these belong to the thread that runs the client.
    [ThreadStatic]
    private static SocialImpl[]? socialImpls;

    /// <summary>The socials that this build can sign in with, in order of preference.</summary>
    public static IEnumerable<SocialInfo> Infos => Impls.Select(impl => impl.Info);

    private static SocialImpl[] Impls => socialImpls ?? [];

    public static void Init(QOVADebug debug, params SocialImpl[] impls)
    {
        socialImpls = impls;
        foreach (var impl in impls)
            impl.Init(debug);
    }

    /// <summary>Signs in with the first social that succeeds.</summary>
    public static async IAwaiter<IEither<GetAuthLeft, Login>> GetAuth(string baseUrl, IHttpProtocol api)
    {
        foreach (var impl in Impls)
        {
            var login = await impl.Auth.GetAuth(baseUrl, api);
            if (login.IsRight)
                return login;
        }

        return Authentication.GetAuthAuthenticationFailed;
    }

    public static IAwaiter<IEither<GetAuthLeft, Login>> GetAuth(SocialInfo social, string baseUrl, IHttpProtocol api) =>
        AuthOf(social)?.GetAuth(baseUrl, api) ?? Authentication.GetAuthAuthenticationFailed.ToAsync();

    public static IAwaiter<IEither<BindLeft, SocialBinding>> Bind(
        SocialInfo social,
        string baseUrl,
        IHttpProtocol api,
        string authToken
    ) => AuthOf(social)?.Bind(baseUrl, api, authToken) ?? Authentication.BindAuthenticationFailed.ToAsync();

    /// <summary>Whether a stored login is still the one that its kind of authentication would give now.</summary>
    public static IAwaiter<bool> CheckAuth(string? authType, string? socialId) =>
        Array.Find(Impls, impl => impl.Auth.AuthType == authType)?.Auth.CheckSocialId(socialId) ?? false.ToAsync();

    private static Authentication? AuthOf(SocialInfo social) => Array.Find(Impls, impl => impl.Info == social)?.Auth;
}
