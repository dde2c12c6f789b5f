using System.Collections;

namespace Systems;

/// <summary>Puts a teammate's wish to pull down one of the player's buildings to the player, for a limited time.</summary>
/// <remarks>The request carries the asker's team slot, by which the panel names him.</remarks>
public sealed class DestroyBuildingRequestSystem
    : BaseSystem,
        IClientSide,
        INeedView,
        IReactGlobalNetworkCommand<RequestDeleteBuildingCommand>
{
    private RequestDestroyUIMonoComponent requestUI = null!;

    /// <summary>The name of the building asked for, which the request says again in a language switched to.</summary>
    private FormattedString? asked;

    /// <summary>The teammate who asks; none when no other teammate holds the slot that the request names.</summary>
    private string? asker;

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
        asker = TeammateIn(command.Slot);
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
            asker is { Length: > 0 } name
                ? Localization.Format("ui_request_destroy_building_header_named", name)
                : Localization.Translate("ui_request_destroy_building_header"),
            asked?.GetFormattedString(),
            Localization.Translate("ui_request_destroy_building_description")
        );

    private string? TeammateIn(int slot)
    {
        if (!LazyMainCharacter.TryGet(out var hero) || hero.GetTeamSlotComponent()?.Slot == slot)
            return null;

        foreach (var manager in Owner.World.Filter(QMasks.SlotManagerTagComponent))
        {
            if (
                manager.GetSlotManagerTagComponent()?.SlotId == slot
                && FactionComponent.FactionOf(manager) == FactionComponent.FactionOf(hero)
            )
                return manager.GetNicknameComponent()?.Name;
        }

        return null;
    }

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
