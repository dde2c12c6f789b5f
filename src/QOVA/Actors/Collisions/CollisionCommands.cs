/*
 * Commands that CollisionProvider sends for contacts and trigger overlaps. The trigger pair is
 * global as well, since it may go to the world.
 */
namespace Commands;

/// <summary>
/// CollisionProvider fills in only the contact and leaves both entities at default.
/// </summary>
public record struct CollisionCommand(Contact Collision, EntityRef Owner = default, EntityRef Target = default)
    : ICommand;

public record struct CollisionExitCommand(Contact Collision, EntityRef Owner = default, EntityRef Target = default)
    : ICommand;

/// <summary>Another collider has entered the trigger of <paramref name="Actor"/>.</summary>
public record struct TriggerEnterCommand(EntityRef Actor, Collider Collider) : ICommand, IGlobalCommand;

public record struct TriggerExitCommand(EntityRef Actor, Collider Collider) : ICommand, IGlobalCommand;
