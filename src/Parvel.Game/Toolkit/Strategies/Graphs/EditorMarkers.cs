namespace Strategies;

/// <summary>What a connection point of a node stands for in the graph editor.</summary>
public enum ConnectionPointType
{
    In = 0,
    Out = 1,
    Link = 2,
    InSingle = 3,
}

/// <summary>Marks a node field as a connection point of the graph editor. Nothing reads it while a graph runs.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConnectionAttribute : Attribute
{
    public ConnectionPointType ConnectionPointType;

    public string NameOfField = "Field";
}

/// <summary>Asks the graph editor to draw the field inside its node.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DrawInNodeAttribute : Attribute;

/// <summary>Hides the field from the graph editor.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class IgnoreDrawAttribute : Attribute;
