/*
 * Turns each registered node into a snapshot of normalized text, filed under the node's id, so
 * that a search compares plain strings and never touches the node again.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.RegularExpressions;
using QOVAFramework.AI.Nodes;

namespace QOVAFramework.AI;

/// <summary>A node's names in lower case and without blanks, for searching.</summary>
public sealed record NodeMetaData(Guid Id, string Name, string Title, IEnumerable<string> ConditionTypeNames);

/// <summary>Keeps a searchable description of nodes by their id.</summary>
public sealed class NodeMetaDataRepository : IDisposable
{
    private readonly Dictionary<Guid, NodeMetaData> nodeMetaData = [];

    /// <summary>
    /// A live view, not a copy: registering a new id during a walk over it makes the walk throw.
    /// </summary>
    public IEnumerable<NodeMetaData> GetNodeMetaDatas => nodeMetaData.Values;

    /// <summary>
    /// An id already held keeps its first entry, so a changed title shows only after RemoveNode and
    /// a new registration. A SelectorNode is stored as "selectornode", with the title "selector".
    /// </summary>
    public void RegisterNodeMetaData(BaseNode node) =>
        nodeMetaData.TryAdd(
            node.ID,
            new NodeMetaData(
                node.ID,
                Normalize(node.GetType().Name),
                Normalize(node.Title),
                node.Conditions.ConvertAll(condition => Normalize(condition.GetType().Name))
            )
        );

    public bool TryGetNodeMetaData(Guid id, [NotNullWhen(true)] out NodeMetaData? data) =>
        nodeMetaData.TryGetValue(id, out data);

    public void RemoveNode(Guid id) => nodeMetaData.Remove(id);

    public void Clear() => nodeMetaData.Clear();

    public void Dispose() => Clear();

    /// <summary>
    /// Lowers by the current culture, so text to compare needs the same culture and blank removal.
    /// </summary>
    private static string Normalize(string text) => text.ToLower(CultureInfo.CurrentCulture).RemoveWhitespace();
}

public static partial class StringUtils
{
    [GeneratedRegex(@"\s+")]
    public static partial Regex Whitespace { get; }

    public static string RemoveWhitespace(this string text) => Whitespace.Replace(text, "");
}
