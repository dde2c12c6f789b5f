/*
 * Passes the search tab's input on as events and shows what its listener hands back. The search
 * button is open only for text that the check given to Init accepts, tested at every edit. The
 * view holds no clan data: recommended rows are created for the caller, which owns and destroys
 * them, while the single search result reuses one fixed row.
 */
namespace Components;

/// <summary>The search tab: recommended clans, or the one that a name finds.</summary>
public sealed class NoClanSearchTabViewMonoComponent : ClanPanelViewMonoComponent
{
    /// <summary>
    /// The numeric values go straight into stateGroup, so the order here must match the states set
    /// up there.
    /// </summary>
    public enum SearchState
    {
        Suitable,
        SearchResult,
        SearchNoResult,
    }

    public required StateGroup stateGroup;
    public required InputField searchString;
    public required Button searchButton;
    public required SearchClanItemMonoComponent searchResultClan;
    public required Button refreshButton;
    public required SceneObject searchClanContext;
    public required SearchClanItemMonoComponent searchClanItemPrefab;

    private Func<string, bool>? searchTextValid;

    public event Action<string>? OnSearchButtonClick;
    public event Action? OnRefreshButtonClick;

    public SearchState State
    {
        get => (SearchState)stateGroup.State;
        set => stateGroup.State = (int)value;
    }

    public bool SearchButtonInteractable
    {
        get => searchButton.Interactable;
        set => searchButton.Interactable = value;
    }

    public override void Activate()
    {
        base.Activate();
        State = SearchState.Suitable;
        searchString.Text = "";
        // Called outright, so the button is right even if setting the text raises no change event
        // or the handlers are not attached yet.
        Revalidate(searchString.Text);
    }

    public void Init(Func<string, bool> check)
    {
        searchTextValid = check;
        Revalidate(searchString.Text);
    }

    public void FillSearchResult(ClanInfoData info) => searchResultClan.Init(info).Forget();

    public SearchClanItemMonoComponent CreateClanView()
    {
        // The caller has to keep the row, as nothing here tracks it.
        var row = searchClanItemPrefab.Instantiate(searchClanContext);
        row.SceneObject.SetActive(true);
        return row;
    }

    protected override void OnWake() => searchString.CharacterLimit = ClanFieldDescription.Name.MaxLenght;

    protected override void OnEnable()
    {
        // Each listener added here has its removal in OnDisable; a missing pair would fire twice
        // after the tab is shown again.
        searchString.ValueChanged.Add(Revalidate);
        searchButton.Clicked.Add(Search);
        refreshButton.Clicked.Add(Refresh);
    }

    protected override void OnDisable()
    {
        searchString.ValueChanged.Remove(Revalidate);
        searchButton.Clicked.Remove(Search);
        refreshButton.Clicked.Remove(Refresh);
    }

    /// <summary>
    /// Until Init supplies a check, every text is accepted.
    /// </summary>
    private void Revalidate(string text) => searchButton.Interactable = searchTextValid?.Invoke(text) ?? true;

    private void Search() => OnSearchButtonClick?.Invoke(searchString.Text);

    private void Refresh()
    {
        searchString.Text = "";
        OnRefreshButtonClick?.Invoke();
    }
}
