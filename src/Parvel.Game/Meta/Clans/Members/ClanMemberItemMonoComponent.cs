/*
 * Carries the widgets of one member's row and the numbers its state groups take. It has no logic
 * of its own: the members tab fills the labels and the system wires the buttons.
 */
namespace Components;

/// <summary>A member's row in the members tab.</summary>
public sealed class ClanMemberItemMonoComponent : Behaviour
{
    public const int DefaultColorState = 0;
    public const int SelectedBlueColorState = 1;
    public const int SelectedYellowColorState = 2;
    public const int DefaultGroupState = 0;
    public const int KickGroupState = 3;
    public const int SoldierRoleColorState = 0;
    public const int OfficerRoleColorState = 1;
    public const int SelfRoleColorState = 2;

    public required Label Nickname;
    public required Label Rank;
    public required Label Rating;
    /// <summary>
    /// Null on a row without this button, so callers check before they wire it.
    /// </summary>
    public Button? KickButton;
    public Button? OptionsButton;
    public required SceneObject Online;
    public StateGroup? GroupState;
    public StateGroup? ColorState;
    public required StateGroup RankTextState;
    public long UserID;
}
