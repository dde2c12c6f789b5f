namespace Components;

/// <summary>A fixed row of panels that are filled one after another.</summary>
public sealed class IconAndTextPanelsContainer : Behaviour
{
    private int index;

    public required IconAndTextPanel[] Panels { get; init; }

    /// <summary>Fills the next panel, if one is left.</summary>
    public void Show(string text, Sprite? icon)
    {
        if (index >= Panels.Length)
            return;

        var panel = Panels[index++];
        panel.SceneObject.SetActive(true);
        panel.Text.Text = text;
        panel.Image.Sprite = icon;
    }

    public void HideAll()
    {
        foreach (var panel in Panels)
            panel.SceneObject.SetActive(false);
        index = 0;
    }
}
