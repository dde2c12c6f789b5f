namespace Parvel;

/// <summary>The number by which players find each other.</summary>
public sealed class PublicId() : LongData(0, long.MaxValue, 0);

/// <summary>The id by which servers know an account, a clan or a list.</summary>
public sealed class PrivateId() : StringData(SerializationDescription.MaxPrivateIdLength);

/// <summary>A player's display name.</summary>
public sealed class UserName() : StringData(Limit)
{
    public const int Limit = 12;

    /// <summary>
    /// The first reason why a player may not take a name, or none; the name entry and the server both ask. A name of
    /// spaces is a name. Beyond the empty name, the profanities and the emoji, a name longer than the field takes and
    /// one that would reorder or hide the text around it are refused as well: the first, confirmed on the very frame
    /// of the keystroke before the field cuts it, would make the writer of the name's request raise, and the second
    /// would turn round or break the lines in which others read it.
    /// </summary>
    public static TextFault Check(string? name) =>
        name switch
        {
            null or "" => TextFault.Empty,
            { Length: > Limit } => TextFault.TooLong,
            _ when ExpletivesChecker.HasExpletives(name) => TextFault.Foul,
            _ when EmojisChecker.Check(name) => TextFault.Emoji,
            _ when ShownText.HasHidden(name) => TextFault.HiddenCharacter,
            _ => TextFault.None,
        };
}

/// <summary>A clan's name.</summary>
public sealed class ClanName() : StringData(ClanFieldDescription.Name.MaxLenght);

/// <summary>The letters that a clan's members wear before their names.</summary>
public sealed class ClanTag() : StringData(ClanFieldDescription.Tag.MaxLenght);
