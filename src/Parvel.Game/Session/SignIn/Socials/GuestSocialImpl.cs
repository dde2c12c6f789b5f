/*
 * Signs in with the device id alone, so its login has no social id and binding to it is always
 * refused.
 */
namespace Parvel;

/// <summary>The identity that is tied to the device.</summary>
public sealed class GuestSocialImpl() : SocialImpl(new GuestAuthentication())
{
    public override SocialInfo Info => SocialInfo.Guest;

    private sealed class GuestAuthentication : Authentication
    {
        public override string AuthType => SocialNames.Guest;

        /// <summary>
        /// Nothing is compared, so a stored guest token that is not empty is reused without a new
        /// sign-in.
        /// </summary>
        public override IAwaiter<bool> CheckSocialId(string? socialId) => true.ToAsync();

        public override async IAwaiter<IEither<GetAuthLeft, Login>> GetAuth(string baseUrl, IHttpProtocol api)
        {
            var account = await api.Guest(baseUrl, await GetDeviceId());
            // The API's refusal text is dropped here; callers see only a failed authentication.
            return account.IsRight
                ? new Right<GetAuthLeft, Login>(new(account.AsRight.AuthToken, AuthType, SocialId: null))
                : GetAuthAuthenticationFailed;
        }

        public override IAwaiter<IEither<BindLeft, SocialBinding>> Bind(
            string baseUrl,
            IHttpProtocol api,
            string authToken
        ) => BindAuthenticationFailed.ToAsync();
    }
}
