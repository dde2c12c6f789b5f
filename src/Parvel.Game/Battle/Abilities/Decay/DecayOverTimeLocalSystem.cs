namespace Systems;

/// <summary>Tells its entity's view when the entity starts and stops decaying.</summary>
public sealed class DecayOverTimeLocalSystem
    : BaseSystem,
        IClientSide,
        INeedView,
        IReactComponentLocal<DecayOverTimeTagComponent>
{
    private IDecayOverTimeAction[] decayAction = [];
    private bool _decayStarted;

    public override void InitSystem() => Owner.View.TryGetComponents(out decayAction);

    public void ComponentReact(DecayOverTimeTagComponent component, ChangeTypes changeType)
    {
        var decays = changeType != ChangeTypes.Removed;
        if (decays && _decayStarted)
            return;

        _decayStarted = decays;
        foreach (var action in decayAction)
        {
            if (decays)
                action.StartDecay();
            else
                action.FinishDecay();
        }
    }
}
