namespace Components;

/// <summary>An emblem to pick.</summary>
public sealed class ClanIconButtonMonoComponent : Behaviour
{
    public required Image Icon;
    public required Button Button;
}
