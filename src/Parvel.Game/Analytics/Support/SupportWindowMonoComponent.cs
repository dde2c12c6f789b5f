namespace Components;

/// <summary>The support window's line that tells whether support has answered.</summary>
public sealed class SupportWindowMonoComponent : Behaviour
{
    public required Label Unread { get; init; }
}
