namespace Commands;

/// <summary>The key of a context button went down or up.</summary>
public readonly record struct InteractionCommand(ButtonIndex actionButtonIndex, InteractionCommand.State state)
    : IGlobalCommand
{
    public enum State
    {
        Down,
        Up,
    }
}
