namespace Components;

/// <summary>The client's copy of the player's data, which only the user server's pushes change.</summary>
public sealed class UserDataHolderComponent : BaseComponent, IClientSide
{
    public UserData UserData { get; } = new();
}
