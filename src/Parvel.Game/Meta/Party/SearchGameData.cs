/*
 * Holds three independent flags that start as false, each registered under its own key; setting
 * one leaves the others alone, so a caller that moves the search on must also clear the earlier
 * flag.
 */
namespace Parvel;

/// <summary>How far the search for a match has come.</summary>
public sealed class SearchGameData : CompositeData
{
    private readonly BoolData inSearch;
    private readonly BoolData gameFound;
    private readonly BoolData inBattle;

    public SearchGameData()
    {
        inSearch = Add("in_search", new BoolData(false));
        gameFound = Add("game_found", new BoolData(false));
        inBattle = Add("in_battle", new BoolData(false));
    }

    /// <summary>
    /// Hands out the value object itself, not a snapshot of the flag.
    /// </summary>
    public BoolData InSearchData => inSearch;

    public bool InSearch
    {
        get => inSearch.Value;
        set => inSearch.Value = value;
    }

    public bool GameFound
    {
        get => gameFound.Value;
        set => gameFound.Value = value;
    }

    public bool InBattle
    {
        get => inBattle.Value;
        set => inBattle.Value = value;
    }
}
