/*
 * Plays the view's upgrade effect, if it has one, when the network command names this entity; the
 * command is global, so the id check keeps other buildings still.
 */
namespace Systems;

/// <summary>Celebrates the town hall's new grade.</summary>
public sealed class ClientTownHallBuildingSystem
    : BaseSystem,
        IClientSide,
        INeedView,
        IReactGlobalNetworkCommand<NewGradeLevelCommand>
{
    private PlayFx? upgradeFx;

    public override void InitSystem() => upgradeFx = Owner.FindView<PlayFx>();

    public void CommandGlobalNetworkReact(NewGradeLevelCommand command, NetworkCommandContext context)
    {
        if (command.GradeID == Owner.GUID)
            upgradeFx?.Play();
    }
}
