namespace Parvel;

/// <summary>The ids of the known socials.</summary>
public static class SocialNames
{
    public const string Guest = "guest";
    public const string Test = "test";
    public const string Google = "google";
    public const string Apple = "apple";
    public const string Steam = "steam";
}

/// <summary>One way of signing in, whether or not this build supports it.</summary>
[Shared]
public sealed class SocialInfo : EnumItem
{
    public static readonly Enum<SocialInfo> Enum = new();

    public static readonly SocialInfo Guest = new(SocialNames.Guest);
    public static readonly SocialInfo Google = new(SocialNames.Google);
    public static readonly SocialInfo Apple = new(SocialNames.Apple);
    public static readonly SocialInfo Steam = new(SocialNames.Steam);
    public static readonly SocialInfo Test = new(SocialNames.Test);

    private SocialInfo(string id)
        : base(id, Enum.Count) => Enum.Add(this);
}
