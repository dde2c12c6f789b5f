namespace Components;

/// <summary>Marks the entity of the aim camera.</summary>
public sealed class ObserverAimTag : BaseComponent, IClientSide;

/// <summary>The point that a catapult's shooter or an observer steers over the ground, with a camera above it.</summary>
public sealed class CameraAimComponent : BaseComponent, IClientSide, INeedView, IInitable
{
    /// <summary>Metres per second.</summary>
    public float moveSpeed;

    /// <summary>While set, the move control is ignored.</summary>
    public bool IsPinched;

    /// <summary>The movement that is asked for in this frame.</summary>
    public Vector2 MoveVector;

    private AimObserverMonoComponent? aimMonoComponent;

    /// <summary>Where the point was to begin with.</summary>
    public Vector3 DefaultPoint { get; private set; }

    public bool IsAimActivated { get; private set; }

    public Vector3 AimPoint => aimMonoComponent?.AimTargetPoint.Position ?? Vector3.Zero;

    public override void Clone(IComponent from) => moveSpeed = ((CameraAimComponent)from).moveSpeed;

    public void Init()
    {
        aimMonoComponent = Owner.FindView<AimObserverMonoComponent>();
        DefaultPoint = AimPoint;
    }

    /// <summary>An observer may steer at once, and a shooter when the camera has arrived.</summary>
    public void StartObserve(int faction)
    {
        if (faction != FactionComponent.OBSERVER_FACTION)
        {
            aimMonoComponent?.SetCharacterStartPosition(faction, () => IsAimActivated = true);
            return;
        }

        aimMonoComponent?.SetObserverStartPosition();
        if (Owner.ContainsMask<ZoomComponent>())
            Owner.GetZoomComponent().Setup();
        IsAimActivated = true;
    }

    public void EndObserve()
    {
        aimMonoComponent?.Reset();
        IsAimActivated = false;
    }

    /// <summary>Uses up <see cref="MoveVector"/>.</summary>
    public void Aim()
    {
        if (MoveVector != Vector2.Zero)
            aimMonoComponent?.MovePoint.Agent.Move(MoveVector.OnGround() * moveSpeed * Time.Delta);
        MoveVector = Vector2.Zero;
    }

    public void Warp(Vector2 position) => aimMonoComponent?.MovePoint.Agent.Warp(position.OnGround());
}
