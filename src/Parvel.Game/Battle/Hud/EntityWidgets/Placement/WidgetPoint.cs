namespace Components;

/// <summary>Marks the point of a model over which its widget floats.</summary>
public sealed class WidgetPoint : Behaviour
{
    public IdentifierContainer? Identifier;

    public int ID => Identifier?.Id ?? 0;
}
