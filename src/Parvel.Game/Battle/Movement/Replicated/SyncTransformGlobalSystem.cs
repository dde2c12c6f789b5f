/*
 * On each network tick, stores the ground position and yaw of the entities that listen to input
 * and are not occupied in their SyncTransformComponent, and sends them to the server under the
 * entity's GUID. InitSystem must run first, since it builds the list that the tick walks.
 */
namespace Systems;

/// <summary>Tells the server, every frame, where the entity that the player steers is.</summary>
public sealed class SyncTransformGlobalSystem : BaseSystem, IClientSide, IReactGlobalCommand<NetworkTickCommand>
{
    private ConcurrencyList<EntityRef> inputListeners = null!;

    public override void InitSystem() =>
        inputListeners = Owner.World.Filter(
            new FilterMask(QMasks.InputListenerTagComponent, QMasks.SyncTransformComponent),
            new FilterMask(QMasks.CharacterOccupiedTagComponent)
        );

    public void CommandGlobalReact(NetworkTickCommand command)
    {
        foreach (var entity in inputListeners)
        {
            var transform = entity.GetTransformComponent();
            var position = transform.Position.XZ;
            var yaw = transform.Rotation.EulerAngles.Y;
            transform.IsDirty = false;

            var sync = entity.GetSyncTransformComponent();
            (sync.Position, sync.Rotation) = (position, yaw);
            // The cast cuts off the fraction: a yaw of 123.7 is sent as 123, while the component
            // above is given 123.7.
            Owner.World.Connections.SendCommandToServer(
                new SyncTransformNetworkCommand(position, (short)yaw, entity.GUID)
            );
        }
    }
}
