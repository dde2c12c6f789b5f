/*
 * Compares the goods carried with each new capacity maximum and, when they exceed it, has the
 * character's own drop ability executed. A character without that ability keeps its goods.
 */
namespace Systems;

/// <summary>Makes a character drop its goods when it can no longer carry that many.</summary>
public sealed class CharacterClassGoodsLimitController
    : BaseSystem,
        IServerSide,
        IReactCommand<CounterChangedCommand<CounterCommands.CapacityMaxCommand>>
{
    public void CommandReact(CounterChangedCommand<CounterCommands.CapacityMaxCommand> command)
    {
        // Carrying exactly the maximum is allowed: with 5 goods, a new maximum of 5 changes
        // nothing and 4 causes a drop.
        if (Owner.GetAmount(CountersMap.CapacityCurrent) <= command.NewValue)
            return;

        if (
            Owner.TryGetQovaComponent(out AbilitiesHolderComponent? holder)
            && holder.TryGetAbility(AbilityTypeIdentifierMap.DropGoodsToGround, out var drop)
        )
            drop.Command(new ExecuteAbilityCommand(Target: default, Owner, Enabled: true));
    }
}
