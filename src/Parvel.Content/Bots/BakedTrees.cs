/*
 * Checks the links between all behaviour trees in the catalogue, then serializes their records,
 * keyed by tree ID, into one data asset. The check must come first, because building a record for
 * a looped tree would not end. The bake runs inside the asset's factory, not while the module is
 * being defined.
 */
using Data.Db;
using QOVAFramework.AI;
using QOVAFramework.AI.Nodes;

namespace Parvel.Content;

/// <summary>Bakes the behaviour-tree file from every tree in the catalogue.</summary>
public sealed class BakedTrees : ContentModule
{
    /// <exception cref="InvalidOperationException">A tree links itself, which would never finish building.</exception>
    public static byte[] Bake(IEnumerable<BaseBehaviourTree> trees)
    {
        // Two trees with the same ID make this throw an ArgumentException.
        var byId = trees.ToDictionary(tree => tree.ID);
        foreach (var tree in byId.Values)
            RefuseCycles([tree], byId);

        var records = byId.ToDictionary(entry => entry.Key, entry => BehaviourTreeResolver.Create(entry.Value));
        return Wire.Serialize(new BehaviourTreeResolversMap { Resolvers = records });
    }

    protected override void Define() =>
        Asset(BehaviourTreeResolversMap.DefaultFileName, () => new DataAsset(Bake(Catalogue.All<BaseBehaviourTree>())));

    /// <summary>
    /// Walks depth first, with the chain holding the path from the starting tree. With A linking B
    /// and B linking A, the chain [A, B] meets A again and throws.
    /// </summary>
    private static void RefuseCycles(List<BaseBehaviourTree> chain, Dictionary<int, BaseBehaviourTree> byId)
    {
        foreach (var link in chain[^1].Nodes.OfType<LinkToBehaviourTreeNode>())
        {
            // A link to an ID outside the given trees is passed over, not refused.
            if (!byId.TryGetValue(link.linkedBehaviourTreeId, out var linked))
                continue;
            if (chain.Contains(linked))
                throw new InvalidOperationException(
                    $"The tree '{linked.Name}' links itself: {string.Join(" > ", chain)} > {linked}."
                );
            // Each branch gets its own copy of the chain, so two branches may share a tree without
            // counting as a loop.
            RefuseCycles([.. chain, linked], byId);
        }
    }
}
