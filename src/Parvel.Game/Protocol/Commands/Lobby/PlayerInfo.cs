namespace Commands;

/// <summary>One place of a lobby. It is free while it has no name.</summary>
public record struct PlayerInfo([Field(0)] string? PeerId, [Field(1)] string? Name)
{
    public readonly bool IsEmpty => string.IsNullOrEmpty(Name);
}
