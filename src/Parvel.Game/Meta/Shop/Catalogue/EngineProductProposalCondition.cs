/*
 * Holds the authored terms of an offer and turns them into the proposal that the catalogue stores.
 * ToProposal yields either an unlimited proposal or a timed one with its reminders copied over.
 */
namespace QOVAFramework.Engine;

/// <summary>Whether a product is offered always or for a time.</summary>
public enum ProposalConditionType
{
    AlwaysAllowed,
    ConstTemporary,
}

/// <summary>An authored reminder of a timed offer.</summary>
public sealed class EngineUserNotification
{
    public string StatisticId = UserStatisticDescription.CreatedTime.Id;
    public int MaxTriggeredCount;
    public int RepeatPeriod = 1;
}

/// <summary>When an authored product is offered.</summary>
public sealed class EngineProductProposalCondition
{
    public ProposalConditionType ProposalConditionType;
    public int StartTime;
    public int Duration;
    public List<EngineUserNotification> Notifications = [];

    public ProductProposal ToProposal(QOVADebug? log)
    {
        // For an offer that always stands, the start, duration and reminders are ignored even when
        // authored.
        if (ProposalConditionType != ProposalConditionType.ConstTemporary)
            return new AlwaysAllowedProposal();

        var proposal = new ConstTemporaryProposal { StartTime = StartTime, Duration = Duration };
        foreach (var source in Notifications)
        {
            // Checked before Add, so an unknown statistic leaves no half-filled entry behind. Only
            // that reminder is dropped, and the offer and its other reminders remain; without a
            // log this passes silently.
            if (!UserStatisticDescription.Enum.TryFromId(source.StatisticId, out var statistic))
            {
                log?.LogError($"has not found statistic by id: {source.StatisticId}");
                continue;
            }

            var notification = proposal.Notifications.Add();
            notification.Statistic = statistic;
            notification.RepeatPeriod = source.RepeatPeriod;
            notification.MaxTriggeredCount = source.MaxTriggeredCount;
        }
        return proposal;
    }
}
