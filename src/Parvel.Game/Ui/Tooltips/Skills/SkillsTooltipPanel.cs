namespace Components;

/// <summary>Where the skill of one slot is described.</summary>
public sealed record DescriptionTooltipData(
    AbilityTypeIdentifier Identifier,
    SceneObject Tooltip,
    Label Header,
    Label Descrition
);

/// <summary>The descriptions of all the hero's skills, and the button that shows them.</summary>
public sealed class SkillsTooltipPanel : Behaviour
{
    public required DescriptionTooltipData[] Data;
    public required SkillsInfoButton infoBtn;

    public DescriptionTooltipData? GetDataById(int id) => Array.Find(Data, entry => entry.Identifier.Id == id);

    public void ActivateButton(bool isActive) => infoBtn.SceneObject.SetActive(isActive);
}

/// <summary>Keeps the skill descriptions open while it is held.</summary>
public sealed class SkillsInfoButton : BasePressHandler
{
    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        ClientWorldManager.World.Command(new DescriptionActionCommand(true));
    }

    protected override void OnReleased() => ClientWorldManager.World.Command(new DescriptionActionCommand(false));
}
