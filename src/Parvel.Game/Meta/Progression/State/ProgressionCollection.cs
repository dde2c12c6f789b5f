/*
 * Records the cards a player holds in one collection, one list entry per copy, and measures them
 * against the catalogue entry that Index points to. Index must therefore be set before IsFull is
 * asked; ProgressionState.AddCollection does so.
 */
namespace Parvel;

/// <summary>A card collection that the player has opened. Its index is its id in the catalogue.</summary>
public sealed class ProgressionCollection : CompositeData
{
    private readonly IntData index;
    private readonly IntData duplicateIndex;

    public ProgressionCollection()
    {
        index = Add("index_data", IntData.Any());
        duplicateIndex = Add("duplicate_index_data", IntData.Any());
        Cards = Add("cards_data", new IntListData());
    }

    public IntListData Cards { get; }

    public int Index
    {
        get => index.Value;
        set => index.Value = value;
    }

    public int DuplicateIndex
    {
        get => duplicateIndex.Value;
        set => duplicateIndex.Value = value;
    }

    /// <summary>
    /// Copies count separately: cards with Repeats of 2 and 3 make the collection full at 5
    /// entries.
    /// </summary>
    public bool IsFull() =>
        Cards.Count
        >= ProgressionData.Instance.Collections.Collections[Index].Elements.Values.Sum(card => card.Repeats);

    public int CopiesOf(int cardId) => Cards.Count(card => card.Value == cardId);

    public void AddCard(int cardId) => Cards.Add(cardId);
}
