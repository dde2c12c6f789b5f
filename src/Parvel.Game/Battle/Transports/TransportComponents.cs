namespace Components;

/// <summary>The entity is something that heroes drive or ride.</summary>
public sealed class TransportTagComponent : PoolableComponent;

/// <summary>How a transport answers the move control.</summary>
public sealed class TransportSteeringInfoComponent : BaseComponent, IClientSide
{
    /// <summary>It reverses when the dot product of its heading and the input is below this.</summary>
    public float DotBackwardsMovementThreshold = -0.9f;

    /// <summary>From its tail to its nose, in metres; its width is its size's.</summary>
    public float Length;

    /// <summary>How far ahead of the transport's middle the middle of its length lies, for one drawn by a horse.</summary>
    public float Ahead;

    /// <summary>How much further ahead its nose reaches once its horse has grown.</summary>
    public float Growth;

    public override void Clone(IComponent from)
    {
        var other = (TransportSteeringInfoComponent)from;
        (DotBackwardsMovementThreshold, Length) = (other.DotBackwardsMovementThreshold, other.Length);
        (Ahead, Growth) = (other.Ahead, other.Growth);
    }
}

/// <summary>The classes of those who ride a cart.</summary>
public sealed class PassengerClassHolderComponent : BaseComponent
{
    public readonly Dictionary<EntityRef, (int ClassId, int TierId, int Level)> ClassesData = [];
}

/// <summary>An attack on this cargo is announced to its side.</summary>
public sealed class CargoAttackedNotificationComponent : BaseComponent;
