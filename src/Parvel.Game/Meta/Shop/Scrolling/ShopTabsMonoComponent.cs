namespace Components;

/// <summary>The tab of one section of the shop.</summary>
public sealed record SectionButton(Button Button, ShopSectionIdentifier Identifier)
{
    /// <summary>Carries the section's id.</summary>
    public Signal<int> Clicked { get; } = new();
}

/// <summary>The row of the shop's tabs.</summary>
public sealed class ShopTabsMonoComponent : Behaviour
{
    public required SectionButton[] Buttons;

    public void HideButtonBySectionId(int id) =>
        Array.Find(Buttons, tab => tab.Identifier.Id == id)?.Button.SceneObject.SetActive(false);

    protected override void OnWake()
    {
        foreach (var tab in Buttons)
            tab.Button.Clicked.Add(() => tab.Clicked.Raise(tab.Identifier.Id));
    }
}
