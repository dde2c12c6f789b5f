namespace Parvel;

/// <summary>The HTTP game API: accounts, and the way to an account's room. Every refusal is a text.</summary>
public interface IHttpProtocol
{
    IAwaiter<IEither<string, TokenResponse>> Guest(string baseUrl, string deviceId);

    IAwaiter<IEither<string, GameResponse>> Game(string baseUrl, string authToken);

    IAwaiter<IEither<string, TokenResponse>> Register(
        string baseUrl,
        string deviceId,
        IAuthorizationInfo info,
        string? metadata
    );

    IAwaiter<IEither<string, TokenResponse>> Login(string baseUrl, IAuthorizationInfo info);

    IAwaiter<IEither<string, Unit>> Bind(string baseUrl, string authToken, IAuthorizationInfo info, string? metadata);
}
