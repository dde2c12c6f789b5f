namespace Commands;

/// <summary>How fast the receiver's legs should go: 0 stands, and the sign tells forward from backward.</summary>
public readonly record struct AnimationMoveCommand(float Speed) : ICommand;

/// <summary>Asks a hero to face a direction on the ground, because it attacks or aims there.</summary>
public readonly record struct SetRotationToDirectionCommand(Vector2 Direction) : ICommand;
