namespace QOVAFramework.Core;

/// <summary>Decodes the body of one command type and delivers it.</summary>
public interface ICommandResolver
{
    void ResolveCommand(CommandDataContainer resolverDataContainer, NetworkCommandContext context, World world);

    string GetCommandName(CommandDataContainer resolverDataContainer);

    /// <summary>Runs this type's way through the wire once, on a command of defaults, and delivers nothing.</summary>
    void Warm();
}

/// <summary>Delivers a command to the world, or to the entity that its frame names if the world has it.</summary>
public sealed class CommandResolver<T> : ICommandResolver
    where T : struct, INetworkCommand
{
    public void ResolveCommand(CommandDataContainer resolverDataContainer, NetworkCommandContext context, World world)
    {
        var command = Wire.Deserialize<T>(resolverDataContainer.Data);
        if (resolverDataContainer.EntityGuid == Guid.Empty)
            world.NetworkCommand(command, context);
        else if (world.TryGetEntityByID(resolverDataContainer.EntityGuid, out var entity))
            entity.NetworkCommand(command, context);
    }

    public string GetCommandName(CommandDataContainer resolverDataContainer) =>
        Wire.Deserialize<T>(resolverDataContainer.Data).GetType().Name;

    public void Warm()
    {
        WireWarmUp.Compile(GetType());
        WireWarmUp.Compile(typeof(World), nameof(World.NetworkCommand), typeof(T));
        WireWarmUp.Compile(typeof(EntityRef), nameof(EntityRef.NetworkCommand), typeof(T));
        Wire.Deserialize<T>(Wire.Serialize(default(T)));
    }
}
