using System.Diagnostics.CodeAnalysis;

namespace Parvel;

/// <summary>The collections that the player may take next, in the order of offer.</summary>
public sealed class AvailableCollectionsData
{
    public IntListData AvailableCollections { get; } = new();

    /// <summary>The collections that are neither taken nor on offer.</summary>
    public List<ProgressionCollectionGenerationData> GetPossibleCollections(
        ProgressionCollectionsGenerationData settings,
        ProgressionState state
    ) =>
        [
            .. settings.CollectionsSettings.Where(entry =>
                !state.UnlockedCollections.Contains(entry.CollectionId)
                && !AvailableCollections.Contains(entry.CollectionId)
            ),
        ];

    /// <summary>Replaces the offer with what was neither taken nor part of it.</summary>
    public void PopulateAvailableCollections(ProgressionCollectionsGenerationData settings, ProgressionState state)
    {
        var possible = GetPossibleCollections(settings, state);
        AvailableCollections.Clear();
        foreach (var entry in possible)
            AvailableCollections.Add(entry.CollectionId);
    }

    public bool TryGetPossibleCollectionByHighestRarity(
        ProgressionCollectionsGenerationData settings,
        ProgressionData catalogue,
        ProgressionState state,
        [NotNullWhen(true)] out ProgressionCollectionGenerationData? rarest
    )
    {
        rarest = GetPossibleCollections(settings, state)
            .Where(entry => RarityOf(entry, catalogue) is not null)
            .MaxBy(entry => RarityOf(entry, catalogue));
        return rarest is not null;
    }

    /// <summary>Gives the current collection's place in the offer to the rarest one that is left.</summary>
    public void UpdateAvailableCollections(
        ProgressionCollectionsGenerationData settings,
        ProgressionData catalogue,
        ProgressionState state
    )
    {
        var position = AvailableCollections.IndexOf(state.CurrentCollectionId);
        if (position < 0)
            return;

        if (TryGetPossibleCollectionByHighestRarity(settings, catalogue, state, out var rarest))
            AvailableCollections[position].Value = rarest.CollectionId;
        else
            AvailableCollections.RemoveAt(position);
    }

    private static int? RarityOf(ProgressionCollectionGenerationData entry, ProgressionData catalogue) =>
        catalogue.Collections.Collections.TryGetValue(entry.CollectionId, out var collection)
        && catalogue.Rewards.TryGetValue(collection.RewardId, out var reward)
            ? (reward.Data as RarityProgressionRewardData)?.Rarity ?? 0
            : null;
}
