namespace Parvel;

/// <summary>The token of an account.</summary>
public sealed class TokenResponse
{
    public string? AuthToken { get; set; }
}

/// <summary>The account's id and its user room.</summary>
public sealed class GameResponse
{
    public string? Uid { get; set; }
    public string? Token { get; set; }
    public string? Host { get; set; }
    public ushort Port { get; set; }
}

/// <summary>The body of a 422 answer.</summary>
public sealed class ErrorResponse
{
    public string? Message { get; set; }
}

/// <summary>One platform account that is bound to a game account.</summary>
public sealed class BindingsResponseElement
{
    public string? SocialId { get; set; }
    public string? Social { get; set; }
    public string? Metadata { get; set; }
}
