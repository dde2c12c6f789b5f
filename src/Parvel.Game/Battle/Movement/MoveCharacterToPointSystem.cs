namespace Systems;

/// <summary>Names the server's rule that carries a character to a point; the client runs nothing for it.</summary>
public sealed class MoveCharacterToPointSystem : BaseSystem;
