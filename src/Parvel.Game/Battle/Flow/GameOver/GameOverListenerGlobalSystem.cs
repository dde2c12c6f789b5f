/*
 * Gathers the outcome of a battle into one GameOverInfoComponent. The network command brings the
 * result and attaches the component to the owner, while reward events fill in its currencies, in
 * whichever order they come.
 */
using static QOVAFramework.Engine.ProgressionCurrencyIdentifierMap;

namespace Systems;

/// <summary>Collects a battle's result and its rewards, and acknowledges the result.</summary>
public sealed class GameOverListenerGlobalSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalNetworkCommand<GameOverInfoCommand>,
        IReactGlobalCommand<QvdEventCommand<ApplyRewardEvent, ApplyRewardEventData>>
{
    /// <summary>
    /// Created with the system rather than with the result, so a reward that comes first has
    /// somewhere to be kept.
    /// </summary>
    private readonly GameOverInfoComponent info = new();

    public void CommandGlobalNetworkReact(GameOverInfoCommand command, NetworkCommandContext context)
    {
        (info.IsWin, info.EndGameData) = command;
        // The fields are set before the component is added, so whoever reacts to the addition
        // finds the result in place. A repeated command refreshes them without adding it twice,
        // and is acknowledged again.
        if (!Owner.ContainsMask(QMasks.GameOverInfoComponent))
            Owner.AddQovaComponent(info);
        Owner.World.Connections.SendCommandToServer(new GameOverInfoReceivedCommand());
    }

    public void CommandGlobalReact(QvdEventCommand<ApplyRewardEvent, ApplyRewardEventData> command)
    {
        if (command.Value.Data is not CurrencyProgressionRewardData reward)
            return;

        switch (reward.CurrencyId)
        {
            case CurrencyGold:
                info.Gold = reward.Quantity;
                break;
            case CurrencyRating:
                info.Rating = reward.Quantity;
                break;
            case CurrencySeasonRating:
                info.SeasonRating = reward.Quantity;
                break;
        }
    }
}
