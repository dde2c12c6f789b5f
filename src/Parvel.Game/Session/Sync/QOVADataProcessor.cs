using MessagePack;

namespace Parvel;

/// <summary>Takes the commands that servers send.</summary>
public interface IDataProcessor
{
    void Process(CommandDataContainer container, NetworkCommandContext context);
}

/// <summary>Delivers received commands, and holds back those whose entity has not arrived yet.</summary>
/// <param name="availableEntities">Those that the server has announced: a command waits for them without limit.</param>
public sealed class QOVADataProcessor(EntityRef owner, HashSet<Guid>? availableEntities) : IDataProcessor, IUpdatable
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    private readonly List<(
        DateTime Deadline,
        CommandDataContainer Command,
        NetworkCommandContext Context
    )> commandsQueue = [];

    public void Process(CommandDataContainer container, NetworkCommandContext context)
    {
        var addressee = container.EntityGuid;
        if (addressee != Guid.Empty && !HasArrived(addressee))
        {
            commandsQueue.Add((Time.UtcNow + Timeout, container, context));
            return;
        }

        Deliver(container, context);
    }

    public void UpdateLocal()
    {
        for (var i = 0; i < commandsQueue.Count && owner.IsAlive(); i++)
        {
            var (deadline, command, context) = commandsQueue[i];
            var hasExpired = deadline <= Time.UtcNow && availableEntities?.Contains(command.EntityGuid) != true;
            if (!hasExpired && !HasArrived(command.EntityGuid))
                continue;

            commandsQueue.RemoveAt(i--);
            if (hasExpired)
                ReportLost(command, context);
            else
                Deliver(command, context);
        }
    }

    /// <summary>A body that cannot be read is dropped with a line in the log; the commands after it still arrive.</summary>
    private void Deliver(CommandDataContainer command, NetworkCommandContext context)
    {
        try
        {
            ResolversMap.Instance.ProcessCommand(command, context, owner.World);
        }
        catch (MessagePackSerializationException unreadable)
        {
            owner.World.Debug.LogError(
                $"Dropped command {command.TypeHashCode} from {context.RoleName}, which cannot be read: "
                    + (unreadable.InnerException ?? unreadable).Message
            );
        }
    }

    private bool HasArrived(Guid entityGuid) => owner.World.TryGetEntityByID(entityGuid, out _);

    private void ReportLost(CommandDataContainer command, NetworkCommandContext context) =>
        owner.World.Debug.LogError(
            $"Receiving entity for command not found: {command.EntityGuid}, command: {command.TypeHashCode}, context.RoleName: {context.RoleName}"
        );
}
