namespace Components;

/// <summary>The client's copy of the player's clan, which only the clan server's pushes change.</summary>
public sealed class ClanDataHolderComponent : BaseComponent, IClientSide
{
    public ClanData ClanData { get; } = new();
}
