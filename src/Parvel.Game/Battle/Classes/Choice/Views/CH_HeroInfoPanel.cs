namespace Components;

/// <summary>One figure of a hero, beside its icon.</summary>
public sealed record StatsVisualData(Image image, Label text);

/// <summary>What is told of the hero that the player looks at.</summary>
public sealed class CH_HeroInfoPanel : Behaviour
{
    public required Label nameText;
    public required Label description;
    public required SelectClassSkillDescriprion[] SkillDescriprion;
    public required StatsVisualData[] statsVisualData;
}

/// <summary>The line of one kind of skill.</summary>
public sealed class SelectClassSkillDescriprion : Behaviour
{
    public required AbilityTypeIdentifier Identifier;
    public required Image image;
    public Label? title;
    public Label? Description;

    public void UpdateInfo(Sprite? icon, string titleTerm, string? descriptionTerm)
    {
        image.Sprite = icon;
        title?.Term = titleTerm;
        Description?.Term = descriptionTerm;
    }
}
