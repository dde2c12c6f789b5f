/*
 * Passes the physics callbacks of its object on as commands. Contacts go straight to the entity,
 * while trigger overlaps pass through Send, which routes them by the entity's
 * SendCollisionTagComponent.
 */
namespace QOVAFramework.Engine;

/// <summary>Turns its object's contacts and trigger overlaps into commands.</summary>
public sealed class CollisionProvider : Behaviour, IHaveActor, ITriggerListener, IContactListener
{
    public EntityRef Actor { get; set; }

    public void OnContactBegin(Contact collision) => Actor.Command(new CollisionCommand(collision));

    public void OnContactEnd(Contact collision) => Actor.Command(new CollisionExitCommand(collision));

    public void OnTriggerEnter(Collider other) => Send(new TriggerEnterCommand(Actor, other));

    public void OnTriggerExit(Collider other) => Send(new TriggerExitCommand(Actor, other));

    private void Send<T>(T command)
        where T : struct, ICommand, IGlobalCommand
    {
        if (!Actor.TryGetQovaComponent<SendCollisionTagComponent>(out var routes))
            return;

        // The flags are independent: with SendWorld true and SendLocal false only the world is
        // told, and with both set the world is told first.
        if (routes.SendWorld)
            Actor.World.Command(command);
        if (routes.SendLocal)
            Actor.Command(command);
    }
}
