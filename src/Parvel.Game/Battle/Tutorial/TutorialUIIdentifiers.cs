namespace QOVAFramework.Engine;

/// <summary>The tutorial's screen, with its skip button and texts, and the hint panel that its script fills.</summary>
[Identifiers("TutorialHintUIIdentifier", "TutorialScreenUIIdentifier")]
public sealed partial class UIIdentifier;
