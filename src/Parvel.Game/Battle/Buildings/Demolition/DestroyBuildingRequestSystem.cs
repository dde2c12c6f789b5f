/*
 * Shows the request panel when a teammate's command arrives, and starts a countdown on its button.
 * A click before the end sends the server the order to demolish and the answer to the asker's
 * slot; running out hides the panel and sends nothing. There is one panel, so a newer request
 * takes the place of the one before.
 */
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

    public override void InitSystem() => requestUI = Owner.RequireView<RequestDestroyUIMonoComponent>();

    public void CommandGlobalNetworkReact(RequestDeleteBuildingCommand command, NetworkCommandContext context)
    {
        requestUI.Show();
        // Without this, one click would also accept the earlier request and pull down its
        // building.
        requestUI.Button.Clicked.Clear();
        Owner.World.TryGetEntityByID(command.BuildingGuid, out var building);
        requestUI.Description.Text = string.Concat(
            Localization.Translate("ui_request_destroy_building_header"),
            "\n",
            building.GetNameComponent()?.Name.ToString(building),
            "\n",
            Localization.Translate("ui_request_destroy_building_description")
        );

        requestUI.Button.Clicked.Add(() => Accept(command));
        // A countdown left from an earlier request would hide the panel before the new one's time
        // is up.
        requestUI.StopAllRoutines();
        requestUI.StartRoutine(CountDown(Owner.World.GetSingleComponent<RequestWaitTimeComponent>().WaitTime));
    }

    private void Accept(RequestDeleteBuildingCommand request)
    {
        Owner.World.Connections.SendCommandToServer(new DestructableBuildingIntensionCommand(request.BuildingGuid));
        Owner.World.Connections.SendCommandToServer(new ResponseDeleteBuildingCommand(request.Slot));
        requestUI.StopAllRoutines();
        requestUI.Hide();
    }

    /// <summary>
    /// Empties the button's image in step with the time left: with 10 seconds, a frame of 0.5 takes
    /// off 0.05. Zero seconds skips the loop, and with it the division, and hides the panel at
    /// once.
    /// </summary>
    private IEnumerator CountDown(float seconds)
    {
        requestUI.ButtonImage.FillAmount = 1;
        for (var left = seconds; left > 0; left -= Time.Delta)
        {
            yield return null;
            requestUI.ButtonImage.FillAmount -= Time.Delta / seconds;
        }

        requestUI.Hide();
    }
}
