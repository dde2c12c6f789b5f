using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Engine;

/// <summary>A host's language, and translation through the term tables of its catalogue.</summary>
public sealed partial class Localizer : EngineModule
{
    /// <summary>A term that stands for no text.</summary>
    public const string NoTerm = "_null_";

    private readonly Dictionary<string, string[]> rows = [];
    private readonly HashSet<string> unknown = [];
    private int entriesRead;
    private int column;

    public Localizer() => Formats = new CountedForms(() => Language);

    public Signal LanguageChanged { get; } = new();

    /// <summary>Fills a translation's numbered slots in the current language, counted word forms among them.</summary>
    public IFormatProvider Formats { get; }

    /// <summary>Asked for a parameter that the object showing the text has no value for.</summary>
    public List<ITermParameters> GlobalParameters { get; } = [];

    public Language Language
    {
        get => Language.All[column];
        set
        {
            if (value == Language)
                return;
            column = Language.All.Index().First(pair => pair.Item == value).Index;
            LanguageChanged.Raise();
        }
    }

    public IReadOnlyCollection<string> Terms => Rows.Keys;

    /// <summary>
    /// How numbers, times and filled slots are written in the language's text. It is the game's choice, never the
    /// machine's culture: every language of the term tables writes its numbers the invariant way.
    /// </summary>
    public static CultureInfo Culture => CultureInfo.InvariantCulture;

    private Dictionary<string, string[]> Rows
    {
        get
        {
            while (entriesRead < Host.Catalogue.Entries.Count)
                Read(Host.Catalogue.Entries[entriesRead++]);
            return rows;
        }
    }

    public bool TryTranslate(string term, [NotNullWhen(true)] out string? text)
    {
        text = Rows.TryGetValue(term, out var texts) ? texts[column] : null;
        return text is not null;
    }

    /// <summary>The term's text with its parameter slots untouched. An unknown term shows as itself.</summary>
    public string Translate(string? term)
    {
        if (string.IsNullOrEmpty(term) || term == NoTerm)
            return "";
        if (TryTranslate(term, out var text))
            return text;
        // Ready text is passed as a term too, so only what looks like a key is worth a warning.
        if (KeyLike().IsMatch(term) && unknown.Add(term))
            Log.Warning($"No term table has '{term}'.");
        return term;
    }

    /// <summary>Translates, and fills parameter slots from the object's behaviours, then from the global providers.</summary>
    public string Translate(string? term, SceneObject? source)
    {
        var text = Translate(term);
        return text.Contains("{[", StringComparison.Ordinal) ? FillParameters(text, source) : text;
    }

    [GeneratedRegex(@"\{\[(\w+)\]\}")]
    private static partial Regex ParameterSlot();

    [GeneratedRegex("^[A-Za-z][A-Za-z0-9]*([_/][A-Za-z0-9]+)+$")]
    private static partial Regex KeyLike();

    private string FillParameters(string text, SceneObject? source)
    {
        var providers = (source?.GetAll<ITermParameters>() ?? []).Concat(GlobalParameters);
        return ParameterSlot()
            .Replace(
                text,
                slot =>
                    providers
                        .Select(provider => provider.GetParameterValue(slot.Groups[1].Value))
                        .FirstOrDefault(value => value is not null)
                    ?? slot.Value
            );
    }

    private void Read(AssetEntry entry)
    {
        if (entry.Type != typeof(TermTable))
            return;
        foreach (var (term, texts) in ((TermTable)entry.Value).Rows)
        {
            if (!rows.TryAdd(term, texts) && !rows[term].SequenceEqual(texts))
                Log.Warning($"'{entry.Key}' defines '{term}' again with another text; the first one holds.");
        }
    }
}
