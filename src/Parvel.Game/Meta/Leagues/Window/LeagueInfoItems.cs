namespace Components;

/// <summary>A league in a list, with the rating from which it starts.</summary>
public abstract class LeagueInfoItemBaseMonoComponent : Behaviour
{
    public StateElementBase? rewardState;
    public required StateGroup unlockedState;
    public required Label ratingAmount;

    public void SetLeague(SeasonLeagueDescription league, LeagueVisualInfo look, bool locked)
    {
        SceneObject.Require<LeagueInfoMonoComponent>().SetInfo(look.Icon, look.NameLocalizationKey);
        SetRating(league.MinSeasonRating);
        SetLockState(locked);
    }

    public void SetRating(int amount) => ratingAmount.Text = $"{amount}+";

    public void SetLockState(bool locked) => unlockedState.State = locked ? 0 : 1;

    public void SetRewardState(bool received) => rewardState?.State = received ? 1 : 0;
}

/// <summary>A league that pays gold.</summary>
public sealed class LeagueInfoItemMonoComponent : LeagueInfoItemBaseMonoComponent
{
    public required Label rewardAmount;

    public void SetReward(int amount) => rewardAmount.Text = $"{amount}";
}

/// <summary>The league that pays one of the season's rewards.</summary>
public sealed class LeagueInfoLegendaryItemMonoComponent : LeagueInfoItemBaseMonoComponent;

/// <summary>A rung of the ladder of leagues.</summary>
public sealed class LeagueStepMonoComponent : LeagueInfoItemBaseMonoComponent
{
    private const int ComplexReward = 2;

    public Label? rewardAmount;
    public StateGroup? complexState;

    public void SetReward(int amount) => rewardAmount?.Text = $"{amount}";

    public void SetComplexRewardState() => complexState?.State = ComplexReward;
}
