/*
 * Shows either a single term, or a prefix and a text joined by a term with slots. For the joined
 * form the two parts are stored first, and GetParameterValue hands them out as the label is
 * translated.
 */
namespace Components;

/// <summary>A paragraph of a tooltip. It stands on its label's object, whose slots it fills.</summary>
public sealed class DescriptionTooltip : TooltipPart, ITermParameters
{
    private const string PREFIX_TERM_CONSTRUCTION = "prefix_colon_text";

    public required Label descriptionLocalze;

    private readonly Dictionary<string, string> descriptionDynamic = [];

    public override TooltipType TooltipType => TooltipType.Description;

    public void SetDescription(string? prefix, string text)
    {
        if (string.IsNullOrEmpty(prefix))
        {
            descriptionLocalze.Term = text;
            return;
        }

        (descriptionDynamic["prefix"], descriptionDynamic["text"]) = (prefix, text);
        descriptionLocalze.Term = PREFIX_TERM_CONSTRUCTION;
        // The label may already hold this term from an earlier call with other parts, so the
        // translation is requested outright.
        descriptionLocalze.Translate();
    }

    /// <summary>
    /// The stored parts are terms themselves, translated at each request. An unknown slot name
    /// gives null.
    /// </summary>
    public string? GetParameterValue(string name) =>
        descriptionDynamic.TryGetValue(name, out var term) ? Localization.Translate(term) : null;
}
