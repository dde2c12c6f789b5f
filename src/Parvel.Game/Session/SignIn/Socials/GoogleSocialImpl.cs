/*
 * Signs in through the platform's store and passes the account's token and id to the shared flow
 * in `Authentication<T>`. `Init` has to run on the client's thread, as the options are kept per
 * thread.
 */
namespace Parvel;

/// <summary>The account at the platform's games service.</summary>
public sealed class GoogleSocialImpl() : SocialImpl(new GpgsV1Auth())
{
    public override SocialInfo Info => SocialInfo.Google;

    [field: ThreadStatic]
    private static StoreSignInOptions ClientConfiguration
    {
        // Created on first read, since an initializer on a thread-static field would run for one
        // thread only.
        get => field ??= new();
        set;
    }

    public override void Init(QOVADebug debug)
    {
        // Must come before the activation: it reaches `GpgsV1Auth.Init`, which adds the id token
        // request to the options.
        base.Init(debug);
        Platform.Services.StoreSignIn.Activate(ClientConfiguration);
    }

    private sealed class GpgsV1Auth : Authentication<GpgsAuthorizationInfo>
    {
        public override string AuthType => GpgsAuthorizationInfo.Kind;

        public override void Init(QOVADebug debug)
        {
            base.Init(debug);
            ClientConfiguration = ClientConfiguration with { RequestsIdToken = true };
        }

        protected override async IAwaiter<IEither<Unit, (GpgsAuthorizationInfo Info, string SocialId)>> Authenticate(
            bool silent
        )
        {
            var store = Platform.Services.StoreSignIn;
            // An account that is already signed in is reused without another sign-in, even when a
            // dialog would be allowed.
            if (store.Account is null)
                await store.SignIn(silent);

            return store.Account is { } account
                ? new Right<Unit, (GpgsAuthorizationInfo, string)>((new(account.Token), account.Id))
                : AuthenticationFailed;
        }
    }
}
