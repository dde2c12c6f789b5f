namespace Components;

/// <summary>The panel of skill descriptions in the entity's view.</summary>
public sealed class SkillsTooltipComponent : BaseComponent, IClientSide, INeedView, IInitable
{
    public SkillsTooltipPanel TooltipPanel { get; private set; } = null!;

    public void Init() => TooltipPanel = Owner.RequireView<SkillsTooltipPanel>();
}
