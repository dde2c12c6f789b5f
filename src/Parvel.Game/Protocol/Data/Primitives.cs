namespace Parvel;

/// <summary>The number by which players find each other.</summary>
public sealed class PublicId() : LongData(0, long.MaxValue, 0);

/// <summary>The id by which servers know an account, a clan or a list.</summary>
public sealed class PrivateId() : StringData(SerializationDescription.MaxPrivateIdLength);

/// <summary>A player's display name.</summary>
public sealed class UserName() : StringData(Limit)
{
    public const int Limit = 12;

    /// <summary>The first reason why a player may not take a name, or none. The name entry and the server both ask.</summary>
    public static TextFault Check(string? name) =>
        name switch
        {
            _ when string.IsNullOrWhiteSpace(name) => TextFault.Blank,
            { Length: > Limit } => TextFault.TooLong,
            _ when ExpletivesChecker.HasExpletives(name) => TextFault.Foul,
            _ when EmojisChecker.Check(name) => TextFault.Emoji,
            _ => ShownText.CheckCharacters(name),
        };
}

/// <summary>A clan's name.</summary>
public sealed class ClanName() : StringData(ClanFieldDescription.Name.MaxLenght);

/// <summary>The letters that a clan's members wear before their names.</summary>
public sealed class ClanTag() : StringData(ClanFieldDescription.Tag.MaxLenght);
