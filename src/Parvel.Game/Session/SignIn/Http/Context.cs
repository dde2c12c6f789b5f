using System.Text.Json.Serialization;

namespace Parvel.Http;

/// <summary>The JSON form of the game API's records. Member names are snake_case, so renaming one changes the protocol.</summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.SnakeCaseLower)]
[JsonSerializable(typeof(FullAuthorizationInfo))]
[JsonSerializable(typeof(IAuthorizationInfo))]
[JsonSerializable(typeof(ErrorResponse))]
[JsonSerializable(typeof(GameResponse))]
[JsonSerializable(typeof(TokenResponse))]
[JsonSerializable(typeof(List<BindingsResponseElement>))]
public sealed partial class Context : JsonSerializerContext;
