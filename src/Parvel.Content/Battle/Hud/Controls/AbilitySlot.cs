using static QOVAFramework.Engine.AbilityTypeIdentifierMap;

namespace Parvel.Content;

/// <summary>One of a hero's four abilities as the controls know it.</summary>
/// <param name="Action">The input action that uses it.</param>
/// <param name="PadButton">The virtual button that its stick holds down.</param>
public sealed record AbilitySlot(int AbilityType, ButtonIndex Index, string Action, string PadButton, Color Color)
{
    public static readonly AbilitySlot Attack = new(
        AttackWhite,
        ButtonIndex.WhiteAttack,
        InputNames.WhiteAttack,
        "buttonSouth",
        Theme.Steel
    );
    public static readonly AbilitySlot Primary = new(
        SkillPrimary,
        ButtonIndex.FirstSkill,
        InputNames.PrimarySkill,
        "buttonWest",
        Theme.TitleBar.Fill
    );
    public static readonly AbilitySlot Secondary = new(
        SkillSecondary,
        ButtonIndex.SecondSkill,
        InputNames.SecondarySkill,
        "buttonNorth",
        Theme.TitleBar.Fill
    );
    public static readonly AbilitySlot Ultimate = new(
        SkillUltimate,
        ButtonIndex.Ultimate,
        InputNames.UltimateSkill,
        "buttonEast",
        Style.Premium.Lip
    );

    public static readonly AbilitySlot[] All = [Attack, Primary, Secondary, Ultimate];

    /// <summary>The container that its button and its stick are made from.</summary>
    public string Container => $"AbilityControl_{Index}";
}
