/*
 * Gathers the texts, join type and language of a clan form, each text limited to its own field's
 * length. One Set takes loose values; the other unpacks a second form and hands it to the first,
 * so both follow the same rules. Reset touches the texts alone.
 */
namespace Parvel;

/// <summary>What a player enters to found or edit a clan.</summary>
public sealed class ClanFieldsData : CompositeData
{
    public static IPolicy DBKeysPolicy { get; } = KeysPolicy.Of("values", "join_type", "language");
    /// <summary>
    /// Names no key at all, unlike the database policy, which lists the three that the constructor
    /// registers.
    /// </summary>
    public static IPolicy ReplicationKeysPolicy { get; } = KeysPolicy.Of();

    private readonly ReferenceData<ClanJoinDescription> joinType;
    private readonly ReferenceData<ClanLanguageDescription> language;

    public ClanFieldsData()
    {
        Values = Add(
            "values",
            new ReferenceMapData<ClanFieldDescription, StringData>(
                ClanFieldDescription.Enum,
                field => new(field.MaxLenght)
            )
        );
        joinType = Add("join_type", new ReferenceData<ClanJoinDescription>(ClanJoinDescription.Enum));
        language = Add("language", new ReferenceData<ClanLanguageDescription>(ClanLanguageDescription.Enum));
    }

    public ReferenceMapData<ClanFieldDescription, StringData> Values { get; }
    public ClanJoinDescription? JoinType => joinType.Value;
    public ClanLanguageDescription? Language => language.Value;

    /// <summary>A field that is not among the values keeps its text.</summary>
    public void Set(
        IEnumerable<(ClanFieldDescription Field, string? Text)> values,
        ClanJoinDescription? joinType,
        ClanLanguageDescription? language
    )
    {
        foreach (var (field, text) in values)
            Values[field].Value = text;

        // Unlike the texts, these two are overwritten on each call, so a null argument replaces an
        // earlier choice.
        this.joinType.Value = joinType;
        this.language.Value = language;
    }

    /// <summary>
    /// Copies text by text, so the two forms do not come to share their StringData objects.
    /// </summary>
    public void Set(ClanFieldsData other) =>
        Set(other.Values.Select(pair => (pair.Key, pair.Value.Value)), other.JoinType, other.Language);

    /// <summary>Clears the texts and keeps the join type and the language.</summary>
    public void Reset()
    {
        foreach (var text in Values.Values)
            text.Value = null;
    }
}
