namespace Components;

/// <summary>Images that all show the player's clan emblem.</summary>
public sealed class GuildIconViewsMonoComponent : Behaviour
{
    public required Image[] Icons;
}
