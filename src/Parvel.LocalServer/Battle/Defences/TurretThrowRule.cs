using Parvel.Content;

namespace Parvel.LocalServer;

/// <summary>
/// Shows everyone but the engineer his turret flying to where it lands, his own client flying it as he throws it, and
/// dates each turret that lands.
/// </summary>
public sealed class TurretThrowRule
    : Rule,
        IReactGlobalCommand<AbilityUsedCommand>,
        IReactComponentGlobal<TurretTagComponent>
{
    public void ComponentReactGlobal(TurretTagComponent component, ChangeTypes changeType)
    {
        if (changeType == ChangeTypes.Added)
            component.CreatedTime = (long)Time.UtcMilliseconds;
    }

    public void CommandGlobalReact(AbilityUsedCommand command)
    {
        var use = command.Use;
        if (!use.Ability.GetContainerName().StartsWith(EngineerContent.TurretSkill, StringComparison.Ordinal))
            return;

        var from = use.User.Position.XZ;
        Match.Send(
            Audience.AllBut(Match.SeatOf(use.User)),
            new SpawnCounterVisualsCommand(
                from,
                from + use.Offset,
                Amount: 1,
                CountersMap.EngineerTurret,
                MovementAnimationIdentifierMap.TurretThrow
            )
        );
    }
}
