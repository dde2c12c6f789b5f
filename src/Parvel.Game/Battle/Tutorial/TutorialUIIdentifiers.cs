namespace QOVAFramework.Engine;

/// <summary>
/// The tutorial's screen, with its skip button and texts, the hint panel that its script fills, and the hints that point
/// at the first context action and the first skill while they can be used, and at the sticks of a touch screen.
/// </summary>
[Identifiers(
    "TutorialHintUIIdentifier",
    "TutorialScreenUIIdentifier",
    "TutorialActionHintUIIdentifier",
    "TutorialSkillHintUIIdentifier",
    "TutorialMoveStickHintUIIdentifier",
    "TutorialAttackStickHintUIIdentifier"
)]
public sealed partial class UIIdentifier;
