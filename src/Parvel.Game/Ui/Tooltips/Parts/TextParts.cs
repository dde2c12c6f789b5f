namespace Components;

/// <summary>A tooltip's translated heading.</summary>
public sealed class TitleTooltip : TooltipPart
{
    public required Label Title;

    public override TooltipType TooltipType => TooltipType.Title;
}

/// <summary>A tooltip's heading that is shown as it stands.</summary>
public sealed class NameTooltip : TooltipPart
{
    public required Label Name;

    public override TooltipType TooltipType => TooltipType.Name;
}

/// <summary>A condition, ticked when it is met.</summary>
public sealed class CheckboxTooltip : TooltipPart
{
    public required Label CheckboxTitle;
    public required Image image;

    public override TooltipType TooltipType => TooltipType.Checkbox;

    public bool IsOn
    {
        get => image.Enabled;
        set => image.Enabled = value;
    }
}

/// <summary>A skill's name over its description.</summary>
public class SkillInfoTooltip : TooltipPart
{
    public required Label titleLocalize;
    public required Label descriptionLocalze;

    public override TooltipType TooltipType => TooltipType.SkillInfo;

    public void SetInfo(string title, string text) => (titleLocalize.Term, descriptionLocalze.Term) = (title, text);
}

/// <summary>The same for a passive skill, which has a look of its own.</summary>
public sealed class PassiveSkillInfoTooltip : SkillInfoTooltip;
