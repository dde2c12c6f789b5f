namespace Commands;

/// <summary>Where the receiving transport is heading; zero when it stands.</summary>
public readonly record struct UpdateTransportAnimationCommand(Vector2 Direction) : ICommand;
