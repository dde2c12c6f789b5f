/*
 * Opens, fills, updates and closes the price widgets that other code asks for by the Guid of a
 * target. The dictionary entry is made when the widget is requested and gets its entity only when
 * Fill is called with the loaded one, so a close or a new request may come in between. Counter
 * changes of the paying slot manager are passed on to the views.
 */
namespace Systems;

/// <summary>Keeps at most one price over each target, in step with what the player has.</summary>
public sealed class CostWidgetsGlobalSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalCommand<ShowCostWidgetCommand>,
        IReactGlobalCommand<CloseCostWidgetCommand>,
        IReactGlobalCommand<StartProgressionWidgetCommand>,
        IReactGlobalCommand<CounterChangedCommand>
{
    private const float BuildTimeSliderAnimation = 1;

    /// <summary>An entry is empty while its widget loads.</summary>
    private readonly Dictionary<Guid, EntityRef> currentWidgets = [];

    /// <summary>
    /// Looked up at each use, so that it follows the current hero.
    /// </summary>
    private static EntityRef Payer => BuildingCostComponentExtension.PayerOf(LazyMainCharacter.Get());

    /// <summary>
    /// The cast drops a fraction: 2.9 counts as 2 towards a price.
    /// </summary>
    public static int GetAvailableResourceAmount(int resourceId) => (int)Payer.GetAmount(resourceId);

    public void CommandGlobalReact(ShowCostWidgetCommand command)
    {
        // Adding the entry before the widget exists makes a second request for the same target do
        // nothing, even during loading.
        if (currentWidgets.TryAdd(command.Target, default))
            Owner.World.Command(
                new ShowUICommand(
                    UIIdentifierMap.CostUIIdentifier,
                    widget => Fill(widget, command),
                    Owner: command.Target,
                    Multiple: true
                )
            );
    }

    // A hide that names no widget would close them all, so one that is still loading is closed on its arrival.
    public void CommandGlobalReact(CloseCostWidgetCommand command)
    {
        if (currentWidgets.Remove(command.Target, out var widget) && widget.IsAlive())
            Hide(widget);
    }

    public void CommandGlobalReact(StartProgressionWidgetCommand command) =>
        currentWidgets
            .GetValueOrDefault(command.Target)
            .FindView<CostWidgetView>()
            ?.OnBuildingStart(BuildTimeSliderAnimation);

    public void CommandGlobalReact(CounterChangedCommand command)
    {
        // The command arrives for other owners' counters too; only the payer's matter here.
        if (currentWidgets.Count == 0 || command.Owner != Payer)
            return;

        foreach (var widget in currentWidgets.Values)
            widget.FindView<CostWidgetView>()?.TryUpdateAvailableResource(command.CounterId, (int)command.NewValue);
    }

    private void Hide(EntityRef widget) =>
        Owner.World.Command(new HideUICommand(UIIdentifierMap.CostUIIdentifier, widget));

    private void Fill(EntityRef widget, ShowCostWidgetCommand request)
    {
        // Two arrivals are turned away: one whose target was closed during loading, and one whose
        // target already has a live widget. Show, close and show again starts two loads; the first
        // to arrive takes the entry and the second is hidden.
        if (!currentWidgets.TryGetValue(request.Target, out var known) || known.IsAlive())
        {
            Hide(widget);
            return;
        }

        currentWidgets[request.Target] = widget;
        var lines = request.Cost.Select(line => new CostWidgetView.PriceFullData(
            Owner.World.IconOfCounter(line.Resource),
            new(line.Resource, line.Cost, GetAvailableResourceAmount(line.Resource))
        ));
        widget.RequireView<CostWidgetView>().InitWidgetPricesView(lines, request.Type, request.Title).Forget();
    }
}
