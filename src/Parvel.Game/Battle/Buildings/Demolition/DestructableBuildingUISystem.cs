using System.Globalization;

namespace Systems;

/// <summary>The dialog that names a building, lists its refund and takes its owner's word to pull it down.</summary>
public sealed class DestructableBuildingUISystem
    : BaseSystem,
        IClientSide,
        INeedView,
        IReactCommand<ShowUICommand>,
        IReactGlobalCommand<InputStartedCommand>
{
    /// <summary>The slot of the dialog's question that takes the building's name.</summary>
    public const string BuildingSlot = "building";

    private IconAndTextPanelsContainer panelsContainer = null!;
    private LocalizeParameterProvider question = null!;
    private Guid building;
    private int showings;

    public override void InitSystem()
    {
        panelsContainer = Owner.RequireView<IconAndTextPanelsContainer>();
        question = Owner.RequireView<LocalizeParameterProvider>();
        Owner.RequireView<DestructionBuildButtonMonoComponent>().button.Clicked.Add(Confirm);
    }

    public void CommandReact(ShowUICommand command)
    {
        building = command.Owner;
        Owner.World.TryGetEntityByID(building, out var doomed);
        question.SetTerm(doomed.GetNameComponent()?.Name.ToString(doomed) ?? "");
        ListRefund(++showings).Forget();
    }

    public void CommandGlobalReact(InputStartedCommand command)
    {
        if (command.Context.IsMove())
            Demolition.CloseDialog(Owner.World);
    }

    private void Confirm()
    {
        Owner.World.Connections.SendCommandToServer(new DestructableBuildingIntensionCommand(building));
        Demolition.CloseDialog(Owner.World);
    }

    private async Task ListRefund(int showing)
    {
        panelsContainer.HideAll();
        Owner.World.TryGetEntityByID(building, out var doomed);
        foreach (var (resource, amount) in doomed.GetDestructionRefundComponent()?.Counters.ToArray() ?? [])
        {
            var icon = await Assets.LoadOrDefault<Sprite>(Owner.World.IconOfCounter(resource));
            if (!Owner.IsAlive() || showing != showings)
                return;
            panelsContainer.Show(amount.ToString(CultureInfo.InvariantCulture), icon);
        }
    }
}
