namespace QOVAFramework.Engine;

/// <summary>The developer's overlay of a watched bot: its tree, its running node and its blackboard.</summary>
[Identifiers("BotDebugUIIdentifier")]
public sealed partial class UIIdentifier;
