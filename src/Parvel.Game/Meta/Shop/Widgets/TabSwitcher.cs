namespace Components;

/// <summary>Shows the window of the tab that was pressed last.</summary>
public sealed class TabSwitcher : Behaviour
{
    public int DefaultTab;
    public required Tab[] Tabs;

    /// <summary>The page's title, which names the chosen tab's window where that tab gives a term.</summary>
    public Label? Title;

    protected override void OnWake()
    {
        foreach (var tab in Tabs)
            tab.Button.Clicked.Add(() => Select(tab));
    }

    protected override void OnStart() => Select(Tabs[DefaultTab]);

    private void Select(Tab chosen)
    {
        foreach (var tab in Tabs)
        {
            tab.StateGroup.State = tab == chosen ? 1 : 0;
            tab.Window.SetActive(tab == chosen);
        }
        if (Title != null && chosen.TitleTerm != null)
            Title.Term = chosen.TitleTerm;
    }

    /// <summary>A tab, whose state 1 is the chosen look, what it shows, and the title the page takes with it.</summary>
    public sealed record Tab(Button Button, StateGroup StateGroup, SceneObject Window, string? TitleTerm = null);
}
