namespace Commands;

/// <summary>Gives the player their own hero.</summary>
public record struct SpawnMainCharacterCommand([Field(0)] EntityResolver Character) : INetworkCommand;

/// <summary>Gives the player back a hero that exists already.</summary>
public record struct RegainMainCharacterCommand([Field(0)] Guid Character) : INetworkCommand;

/// <summary>A hero picked up a healing chest.</summary>
public record struct CharacterHealChestPickCommand([Field(0)] Guid Owner) : INetworkCommand;
