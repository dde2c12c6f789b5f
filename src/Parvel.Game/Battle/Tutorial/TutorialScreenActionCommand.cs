namespace Commands;

/// <summary>The parts of the tutorial's screen.</summary>
public enum ScreenWidgetEnum
{
    None,
    Mask,
    HoldMobile,
    CenterText,
    RightTopText,
    MoveMobile,
    SkipButton,
    ActionMobile_Action,
    ActionMobile_Action_Wood,
    ActionMobile_Attack,
    ActionMobile_Skill,
    TutorialRewards,
    Logo,
    Skip,
}

/// <summary>Switches a part of the tutorial's screen, and gives it a term if one is named.</summary>
public record struct TutorialScreenActionCommand(bool Active, ScreenWidgetEnum ScreenWidget, string? LocalizeTerm)
    : IGlobalCommand;
