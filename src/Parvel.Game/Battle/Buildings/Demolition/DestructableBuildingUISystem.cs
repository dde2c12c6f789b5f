using System.Globalization;

namespace Systems;

/// <summary>The dialog that lists a building's refund and takes its owner's word to pull it down.</summary>
public sealed class DestructableBuildingUISystem
    : BaseSystem,
        IClientSide,
        INeedView,
        IReactCommand<ShowUICommand>,
        IReactGlobalCommand<InputStartedCommand>
{
    private IconAndTextPanelsContainer panelsContainer = null!;
    private Guid building;
    private int showings;

    public override void InitSystem()
    {
        panelsContainer = Owner.RequireView<IconAndTextPanelsContainer>();
        Owner.RequireView<DestructionBuildButtonMonoComponent>().button.Clicked.Add(Confirm);
    }

    public void CommandReact(ShowUICommand command)
    {
        // The dialog stays open when another building asks for it: one handler for the building named last, and only
        // its refund listed, so that a click never pulls down a building that the player did not confirm.
        building = command.Owner;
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
