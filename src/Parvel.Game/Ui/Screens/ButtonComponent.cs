namespace Components;

/// <summary>The action buttons of the HUD.</summary>
public enum ButtonIndex
{
    First,
    Second,
    Third,
    Teleport,
    Ultimate,
    FirstSkill,
    SecondSkill,
    WhiteAttack,
    SkillTooltip,
}

/// <summary>Says which action button a UI entity is.</summary>
public sealed class ButtonComponent : BaseComponent
{
    public ButtonIndex Index;

    public override void Clone(IComponent from) => Index = ((ButtonComponent)from).Index;
}
