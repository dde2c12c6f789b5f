namespace Parvel;

/// <summary>The entity that dealt a last blow, rebuilt from the server's snapshot for as long as it is looked at.</summary>
public readonly struct KillerModel(EntityResolver killer, World world) : IDisposable
{
    /// <summary>Empty when the death has no killer. It is no part of the world, where the killer itself may still be.</summary>
    public EntityRef Entity { get; } =
        killer.Components is null && killer.Reference is null
            ? default
            : killer.GetEntityModelFromResolver(world, generateUniqGUID: true);

    public void Dispose() => Entity.Entity?.Dispose();
}
