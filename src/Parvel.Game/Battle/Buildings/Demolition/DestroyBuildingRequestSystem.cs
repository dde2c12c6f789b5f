using System.Collections;

namespace Systems;

/// <summary>Puts a teammate's wish to pull down one of the player's buildings to the player, for a limited time.</summary>
public sealed class DestroyBuildingRequestSystem
    : BaseSystem,
        IClientSide,
        INeedView,
        IReactGlobalNetworkCommand<RequestDeleteBuildingCommand>
{
    private RequestDestroyUIMonoComponent requestUI = null!;

    /// <summary>The name of the building asked for, which the request says again in a language switched to.</summary>
    private FormattedString? asked;

    public override void InitSystem()
    {
        requestUI = Owner.RequireView<RequestDestroyUIMonoComponent>();
        Localization.LanguageChanged.Add(Describe);
    }

    public override void Dispose()
    {
        Localization.LanguageChanged.Remove(Describe);
        base.Dispose();
    }

    public void CommandGlobalNetworkReact(RequestDeleteBuildingCommand command, NetworkCommandContext context)
    {
        Owner.World.TryGetEntityByID(command.BuildingGuid, out var building);
        requestUI.Show();
        asked = building.GetNameComponent()?.Name.Settled(building);
        Describe();

        Forget();
        requestUI.Button.Clicked.Add(() => Accept(command));
        requestUI.StartRoutine(CountDown(Owner.World.GetSingleComponent<RequestWaitTimeComponent>().WaitTime));
    }

    private void Accept(RequestDeleteBuildingCommand request)
    {
        Owner.World.Connections.SendCommandToServer(new DestructableBuildingIntensionCommand(request.BuildingGuid));
        Owner.World.Connections.SendCommandToServer(new ResponseDeleteBuildingCommand(request.Slot));
        Forget();
        requestUI.Hide();
    }

    private void Describe() =>
        requestUI.Description.Text = string.Join(
            '\n',
            Localization.Translate("ui_request_destroy_building_header"),
            asked?.GetFormattedString(),
            Localization.Translate("ui_request_destroy_building_description")
        );

    private void Forget()
    {
        requestUI.Button.Clicked.Clear();
        requestUI.StopAllRoutines();
    }

    private IEnumerator CountDown(float seconds)
    {
        for (var left = seconds; left > 0; left -= Time.Delta)
        {
            requestUI.ButtonImage.FillAmount = left / seconds;
            yield return null;
        }

        requestUI.Button.Clicked.Clear();
        requestUI.Hide();
    }
}
