/*
 * Judges one object at a time by its type, returning a message for each term, sprite, clip or
 * animated node it names that cannot be found. FaultsOf looks only at the object it is given,
 * leaving the walk through its parts to the caller. HoldsTerm and MissingTerms also serve checks
 * that start from a member's name or a bare key instead of a widget.
 */
using System.Text.RegularExpressions;

namespace Parvel.Content.Tests;

/// <summary>Finds the terms, sprites and clips that a widget names but that do not exist.</summary>
public static partial class ViewInspector
{
    /// <summary>
    /// A dropdown's options count only when marked as terms, and a string node's text only when its
    /// type is Localized. Types not listed have no faults.
    /// </summary>
    public static IEnumerable<string> FaultsOf(object part) =>
        part switch
        {
            Label label => MissingTerms(label.Term),
            Dropdown { OptionsAreTerms: true } list => MissingTerms([.. list.Options]),
            StateLocalizeText element => MissingTerms([.. element.States.Select(state => state.Term)]),
            LocalizedTextWithPrefixMonoComponent text => MissingTerms(text.PrefixLocalizationKey),
            LanguageSettingsComponent languages => MissingTerms(languages.LanguageKeys),
            QualityLevelData level => MissingTerms(level.key),
            EngineFormattedStringNode { Type: FormattedStringType.Localized } node => MissingTerms(node.Text),
            Image image => MissingSprites(image.Sprite),
            Sprite sprite => MissingSprites(sprite),
            StateAnimation element => MissingClips(element.Target, element.States.Select(state => state.ClipName)),
            ClipPlayer player => MissingNodes(player),
            _ => [],
        };

    /// <summary>Whether a member's name says that it holds a term.</summary>
    public static bool HoldsTerm(string member) => TermMember().IsMatch(member);

    /// <summary>Ready text may stand for a term, so only what looks like a key has to be in a table.</summary>
    public static IEnumerable<string> MissingTerms(params string?[] terms) =>
        terms
            .OfType<string>()
            .Where(term => term != Localizer.NoTerm && KeyLike().IsMatch(term) && !Localization.Has(term))
            .Select(term => $"no term is called '{term}'");

    /// <summary>
    /// Only the placeholder is a fault; a null sprite passes.
    /// </summary>
    private static IEnumerable<string> MissingSprites(Sprite? sprite) =>
        sprite == Sprite.Placeholder ? ["names an icon that does not exist"] : [];

    /// <summary>
    /// Without a player, every name is reported as missing.
    /// </summary>
    private static IEnumerable<string> MissingClips(ClipPlayer? player, IEnumerable<string> names) =>
        names.Where(name => player?.GetClip(name) is null).Select(name => $"no clip is called '{name}'");

    /// <summary>
    /// Each track's node is sought with Find and then FindDescendant, and is reported only if both
    /// fail. Tracks with an empty node are skipped.
    /// </summary>
    private static IEnumerable<string> MissingNodes(ClipPlayer player) =>
        from clip in player.Clips
        from track in clip.Tracks
        where
            track.Node != ""
            && (player.SceneObject.Find(track.Node) ?? player.SceneObject.FindDescendant(track.Node)) is null
        select $"the clip '{clip.Name}' moves '{track.Node}', which is not there";

    /// <summary>
    /// Needs word characters on both sides of a "_" or "/": "card_header" is taken for a key, while
    /// "Play" and "Play now" pass as ready text.
    /// </summary>
    [GeneratedRegex(@"^\w+([_/]\w+)+$")]
    private static partial Regex KeyLike();

    /// <summary>
    /// Case matters and only the ending counts: "HeaderLocalizationKey" matches, "Title" and "term"
    /// do not. CodeTerms relies on this pattern as well, so a new ending widens both searches.
    /// </summary>
    [GeneratedRegex("(Term|Locali[sz]\\w*Key|TitleKey|DescriptionKey)$")]
    private static partial Regex TermMember();
}
