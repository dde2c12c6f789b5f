namespace Components;

/// <summary>The entity is something that heroes drive or ride.</summary>
public sealed class TransportTagComponent : PoolableComponent;

/// <summary>How a transport answers the move control.</summary>
public sealed class TransportSteeringInfoComponent : BaseComponent, IClientSide
{
    /// <summary>It reverses when the dot product of its heading and the input is below this.</summary>
    public float DotBackwardsMovementThreshold = -0.9f;

    public override void Clone(IComponent from) =>
        DotBackwardsMovementThreshold = ((TransportSteeringInfoComponent)from).DotBackwardsMovementThreshold;
}

/// <summary>The classes of those who ride a cart.</summary>
public sealed class PassengerClassHolderComponent : BaseComponent
{
    public readonly Dictionary<EntityRef, (int ClassId, int TierId, int Level)> ClassesData = [];
}

/// <summary>An attack on this cargo is announced to its side.</summary>
public sealed class CargoAttackedNotificationComponent : BaseComponent;
