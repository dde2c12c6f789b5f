namespace Components;

/// <summary>The connection is made and authorised.</summary>
public sealed class ConnectedComponent : PoolableComponent;

/// <summary>Marks the one entity that carries the user connection.</summary>
public sealed class UserConnectionTagComponent : PoolableComponent;

/// <summary>Marks the one entity that carries the clan connection.</summary>
public sealed class ClanConnectionTagComponent : PoolableComponent;

/// <summary>An attempt to find or reach the room is under way.</summary>
public sealed class ConnectionInProgressComponent : PoolableComponent
{
    public float TimePassed;
    public float Timeout = 4;

    public override void Release() => TimePassed = Timeout = 0;

    public override void Clone(IComponent from)
    {
        var source = (ConnectionInProgressComponent)from;
        (TimePassed, Timeout) = (source.TimePassed, source.Timeout);
    }
}
