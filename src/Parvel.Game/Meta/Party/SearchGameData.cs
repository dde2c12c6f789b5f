namespace Parvel;

/// <summary>How far the search for a match has come.</summary>
public sealed class SearchGameData : CompositeData
{
    private readonly BoolData _inSearch;
    private readonly BoolData _gameFound;
    private readonly BoolData _inBattle;

    public SearchGameData()
    {
        _inSearch = Add("in_search", new BoolData(false));
        _gameFound = Add("game_found", new BoolData(false));
        _inBattle = Add("in_battle", new BoolData(false));
    }

    public BoolData InSearchData => _inSearch;

    public bool InSearch
    {
        get => _inSearch.Value;
        set => _inSearch.Value = value;
    }

    public bool GameFound
    {
        get => _gameFound.Value;
        set => _gameFound.Value = value;
    }

    public bool InBattle
    {
        get => _inBattle.Value;
        set => _inBattle.Value = value;
    }
}
