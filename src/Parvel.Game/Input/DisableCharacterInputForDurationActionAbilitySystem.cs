namespace Systems;

/// <summary>Suspends the player's input for its ability's delay when the player's own hero uses it.</summary>
public sealed class DisableCharacterInputForDurationActionAbilitySystem
    : BaseSystem,
        IReactCommand<AbilityPredictExecuteCommand>
{
    public void CommandReact(AbilityPredictExecuteCommand command)
    {
        var durationMs = (int)(Owner.GetAmount(CountersMap.Delay) * TimeSpan.MillisecondsPerSecond);
        if (durationMs > 0 && command.Owner.ContainsMask(QMasks.MainCharacterTagComponent))
            Owner.World.Command(new DisableInputListenerForDurationCommand(durationMs));
    }
}
