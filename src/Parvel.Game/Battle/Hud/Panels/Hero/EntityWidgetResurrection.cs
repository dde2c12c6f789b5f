namespace Components;

/// <summary>The seconds until a hero is back.</summary>
public sealed class EntityWidgetResurrection : Behaviour
{
    public required Label resurrectionTimerText { get; init; }

    public string ResurrectionText
    {
        get => resurrectionTimerText.Text;
        set => resurrectionTimerText.Text = value;
    }
}

public static class ResurrectionCountdown
{
    extension(EntityRef hero)
    {
        /// <summary>Rounded up; null until the server has named the moment.</summary>
        public int? SecondsToResurrection =>
            hero.GetResurrectionCostComponent() is { } cost
            && hero.World.GetSingleComponent<TimeComponent>() is { StartTime: not 0 } time
                ? cost.RemainingDurationRounded(time.ReceivedTime)
                : null;
    }
}
