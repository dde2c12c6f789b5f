namespace QOVAFramework.AI;

/// <summary>One active node for the debug view: its status and, if a condition held it back, which one.</summary>
public record struct ActiveNodeInfo([Field(0)] State Status, [Field(1)] int ConditionIndex);
