/*
 * Defines the proofs of identity that HttpProtocol writes into its request bodies. Login sends a
 * proof bare, while registration and binding wrap it in FullAuthorizationInfo with the metadata.
 * The JsonDerivedType list makes the serializer write the concrete class's fields when the
 * declared type is the interface. A new proof class must be added to that list, or serializing it
 * through the interface throws.
 */
using System.Text.Json.Serialization;

namespace Parvel;

/// <summary>A platform's proof of who the player is. Classes, not records, so that no proof gets printed.</summary>
[JsonDerivedType(typeof(GpgsAuthorizationInfo))]
[JsonDerivedType(typeof(AppleSignInAuthorizationInfo))]
[JsonDerivedType(typeof(GameCenterAuthorizationInfo))]
[JsonDerivedType(typeof(SteamAuthorizationInfo))]
[JsonDerivedType(typeof(TestAuthorizationInfo))]
[JsonDerivedType(typeof(ErrorAuthorizationInfo))]
public interface IAuthorizationInfo
{
    /// <summary>
    /// The derived types are listed without discriminators, so the JSON has no $type member and
    /// this value names the kind of proof.
    /// </summary>
    string Social { get; }
}

public sealed class GpgsAuthorizationInfo(string? jwt) : IAuthorizationInfo
{
    public const string Kind = "gpgs_v1";

    public string Social => Kind;
    public string? Jwt => jwt;
}

public sealed class AppleSignInAuthorizationInfo(string? jwt) : IAuthorizationInfo
{
    public string Social => "apple_sign_in";
    public string? Jwt => jwt;
}

public sealed class GameCenterAuthorizationInfo(
    string? publicKeyUrl,
    string? salt,
    string? signature,
    long timestamp,
    string? uid
) : IAuthorizationInfo
{
    public string Social => "game_center";
    /// <summary>
    /// Goes out as public_key_url under the snake_case policy of Context.
    /// </summary>
    public string? PublicKeyUrl => publicKeyUrl;
    public string? Salt => salt;
    public string? Signature => signature;
    public long Timestamp => timestamp;
    public string? Uid => uid;
}

public sealed class SteamAuthorizationInfo(string? ticket) : IAuthorizationInfo
{
    public string Social => "steam";
    public string? Ticket => ticket;
}

public sealed class TestAuthorizationInfo(string? uid) : IAuthorizationInfo
{
    public string Social => "test";
    public string? Uid => uid;
}

/// <summary>A test proof without a player, which every server refuses.</summary>
public sealed class ErrorAuthorizationInfo : IAuthorizationInfo
{
    /// <summary>
    /// The same kind as TestAuthorizationInfo, so the JSON matches a test proof whose uid is null.
    /// </summary>
    public string Social => "test";
    public string? Uid => null;
}

/// <summary>The body of a registration or a binding.</summary>
public sealed class FullAuthorizationInfo(IAuthorizationInfo authorizationInfo, string? metadata)
{
    public IAuthorizationInfo AuthorizationInfo => authorizationInfo;
    public string? Metadata => metadata;
}
