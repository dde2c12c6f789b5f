namespace Systems;

public sealed class DisconnectWidgetHeaderMonoComponent : GetComponentBase<Label>;

public sealed class DisconnectWidgetTextMonoComponent : GetComponentBase<Label>;

public sealed class DisconnectWidgetButtonTextMonoComponent : GetComponentBase<Label>;

/// <summary>Says why the client stopped, and quits at its button.</summary>
public sealed class DisconnectWidgetSystem : BaseSystem, IClientSide, IReactCommand<InitDisconnectWidgetCommand>
{
    private bool isLinkNeeded;

    /// <summary>Where a phone gets the update. No store carries the game yet.</summary>
    public string? StorePage { get; set; }

    public override void InitSystem() => Owner.RequireView<OkButtonMonoComponent>().Get().Clicked.Add(Leave);

    public void CommandReact(InitDisconnectWidgetCommand command)
    {
        switch (command.Reason)
        {
            // One text for a server that is down for maintenance and one that cannot be reached: the client cannot tell them apart.
            case DisconnectIdentifierMap.Undefined
            or DisconnectIdentifierMap.TechnicalRestart
            or DisconnectIdentifierMap.ConnectionProblem:
                Show("ui_system_tech_work_title", "ui_system_tech_work_description", "ui_button_exit");
                break;
            case DisconnectIdentifierMap.CannotStartMatch:
                Show("ui_system_tech_work_title", "ui_system_maintenance_preparation", "ui_button_exit");
                break;
            case DisconnectIdentifierMap.InvalidVersion:
                Show("ui_game_outdated_header", "ui_game_outdated_description", "ui_button_update", withLink: true);
                break;
            default:
                Owner.World.Debug.LogError($"Invalid reason for disconnect widget: {command.Reason}");
                break;
        }
    }

    private void Show(string headerTerm, string textTerm, string buttonTerm, bool withLink = false)
    {
        Owner.RequireView<DisconnectWidgetHeaderMonoComponent>().Get().Term = headerTerm;
        Owner.RequireView<DisconnectWidgetTextMonoComponent>().Get().Term = textTerm;
        Owner.RequireView<DisconnectWidgetButtonTextMonoComponent>().Get().Term = buttonTerm;
        isLinkNeeded = withLink;
    }

    private void Leave()
    {
        if (isLinkNeeded && Platform.IsMobile && StorePage is not null)
            Platform.OpenUrl(StorePage);
        Platform.Quit();
    }
}
