namespace Components;

/// <summary>One talent of a hero: its icon, its name and what it takes.</summary>
public sealed class TalentUIWidget : Behaviour
{
    public required Label title;
    public required Label condition;
    public required Image icon;

    public string Title
    {
        set => title.Text = value;
    }

    public string Condition
    {
        set => condition.Text = value;
    }

    public Sprite? Icon
    {
        set => icon.Sprite = value;
    }
}
