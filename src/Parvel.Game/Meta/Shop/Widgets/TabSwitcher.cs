namespace Components;

/// <summary>Shows the window of the tab that was pressed last.</summary>
public sealed class TabSwitcher : Behaviour
{
    public int DefaultTab;
    public required Tab[] Tabs;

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
    }

    /// <summary>A tab, whose state 1 is the chosen look, and what it shows.</summary>
    public sealed record Tab(Button Button, StateGroup StateGroup, SceneObject Window);
}
