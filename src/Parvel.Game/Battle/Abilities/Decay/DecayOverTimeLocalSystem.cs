namespace Systems;

/// <summary>Tells its entity's view when the entity starts and stops decaying.</summary>
public sealed class DecayOverTimeLocalSystem
    : BaseSystem,
        IClientSide,
        INeedView,
        IReactComponentLocal<DecayOverTimeTagComponent>
{
    private IDecayOverTimeAction[] decayAction = [];
    private bool decayStarted;

    /// <summary>An entity that is made decaying, as a hay bale is, tells no change of the tag: its view starts at once.</summary>
    public override void InitSystem()
    {
        Owner.View.TryGetComponents(out decayAction);
        if (Owner.ContainsMask<DecayOverTimeTagComponent>())
            Show(decays: true);
    }

    public void ComponentReact(DecayOverTimeTagComponent component, ChangeTypes changeType) =>
        Show(decays: changeType != ChangeTypes.Removed);

    private void Show(bool decays)
    {
        if (decays && decayStarted)
            return;

        decayStarted = decays;
        foreach (var action in decayAction)
        {
            if (decays)
                action.StartDecay();
            else
                action.FinishDecay();
        }
    }
}
