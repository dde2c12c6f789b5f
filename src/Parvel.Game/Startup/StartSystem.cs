namespace Systems;

/// <summary>A system of an initial entity that <see cref="BaseGameController.LateStart"/> starts.</summary>
public interface IStartSystem : ISystem
{
    void StartGame();
}

/// <summary>The start system that has nothing to start. It equals any other.</summary>
public sealed class StartSystem : BaseSystem, IStartSystem
{
    public void StartGame() { }

    public override bool Equals(object? obj) => obj is IStartSystem;

    public override int GetHashCode() => TypeHashCode;
}
