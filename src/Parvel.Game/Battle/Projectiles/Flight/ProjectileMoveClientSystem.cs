namespace Systems;

/// <summary>A system that moves a projectile on the client.</summary>
public interface IProjectileMoveClientSystem : ISystem;

/// <summary>Flies its projectile straight ahead, or keeps it with its shooter.</summary>
public sealed class ProjectileMoveClientSystem : BaseSystem, IProjectileMoveClientSystem, IClientSide, IUpdatable
{
    public void UpdateLocal() => ProjectileFlight.Advance(Owner, Time.Delta);
}
