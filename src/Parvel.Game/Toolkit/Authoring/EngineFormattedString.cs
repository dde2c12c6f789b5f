/*
 * Stores an authored text as a flat list of nodes that refer to each other by index, and converts
 * it into the nested FormattedString. Term builds the common two-level case, and
 * GetFormattedString walks the indices from the root down.
 */
using System.Globalization;

namespace QOVAFramework.Engine;

public sealed class EngineFormattedStringNode
{
    public string Text = "{0}";
    public CounterBP? Counter;
    public FormattedStringType Type;

    /// <summary>The nodes that fill this text's slots.</summary>
    public List<int> ParameterIndices = [];
}

/// <summary>An authored text as a tree of nodes, whose root is the first.</summary>
public sealed class EngineFormattedString
{
    public List<EngineFormattedStringNode> Nodes = [new()];

    /// <summary>A localised term whose slots show counters of the text's owner.</summary>
    public static EngineFormattedString Term(string term, params CounterBP[] counters) =>
        new()
        {
            Nodes =
            [
                new()
                {
                    // Counter nodes follow the root, so their indices start at 1: with two
                    // counters the root's ParameterIndices are [1, 2].
                    Text = term,
                    Type = FormattedStringType.Localized,
                    ParameterIndices = [.. Enumerable.Range(1, counters.Length)],
                },
                .. counters.Select(counter => new EngineFormattedStringNode
                {
                    Counter = counter,
                    Type = FormattedStringType.Counter,
                }),
            ],
        };

    /// <summary>
    /// Calls itself for each parameter index, so the indices must lie within Nodes and must not
    /// lead back to a node already being converted, or the recursion would not end. A Counter node
    /// needs its Counter set, and its text is the counter's id in digits; a node without parameters
    /// gets null, not an empty list.
    /// </summary>
    public FormattedString GetFormattedString(int index = 0)
    {
        var node = Nodes[index];
        return new FormattedString
        {
            Type = node.Type,
            Text =
                node.Type == FormattedStringType.Counter
                    ? node.Counter!.Id.ToString(CultureInfo.InvariantCulture)
                    : node.Text,
            Parameters = node.ParameterIndices.Count == 0 ? null : node.ParameterIndices.ConvertAll(GetFormattedString),
        };
    }
}
