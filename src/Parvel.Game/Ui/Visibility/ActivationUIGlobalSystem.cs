namespace Systems;

/// <summary>Passes enable and disable commands on to the open UIs that they name.</summary>
public sealed class ActivationUIGlobalSystem
    : BaseSystem,
        IReactGlobalCommand<EnableUICommand>,
        IReactGlobalCommand<DisableUICommand>
{
    private ConcurrencyList<EntityRef> uiFilter = null!;

    public override void InitSystem() => uiFilter = Owner.World.Filter(QMasks.UITagComponent);

    public void CommandGlobalReact(EnableUICommand command) =>
        Forward(command, command.UIIdentifier, command.WidgetGUID);

    public void CommandGlobalReact(DisableUICommand command) => Forward(command, command.UIIdentifier, widget: null);

    private void Forward<T>(T command, int identifier, Guid? widget)
        where T : struct, ICommand
    {
        // Collected first: a UI that a receiver opens would stay out of the filter for as long as that is walked.
        using var receivers = PooledList<EntityRef>.Get();
        foreach (var ui in uiFilter)
        {
            if (ui.UiId == identifier || ui.GUID == widget)
                receivers.Add(ui);
        }

        foreach (var ui in receivers)
            ui.Command(command);
    }
}
