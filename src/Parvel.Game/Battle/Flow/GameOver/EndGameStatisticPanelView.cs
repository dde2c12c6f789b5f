/*
 * Shows the totals and player lines of the two teams side by side. BuildPlayersStatistic hands
 * each view model to its TeamTable, which writes the totals and fills its lines in player order;
 * TurnOn only plays the sound and makes the panel visible.
 */
namespace Components;

/// <summary>The statistics of both teams.</summary>
public sealed class EndGameStatisticPanelView : Behaviour
{
    public required TeamTable myTeam;
    public required TeamTable enemyTeam;
    public required SimpleSoundEmitter statisticSimpleSound;

    public void BuildPlayersStatistic(TeamViewModel mine, TeamViewModel enemy)
    {
        myTeam.SetTeamCounters(mine);
        enemyTeam.SetTeamCounters(enemy);
    }

    public void TurnOn()
    {
        statisticSimpleSound.Emit();
        SceneObject.SetActive(true);
    }

    /// <summary>One team's totals and lines. Players beyond the last line are not shown.</summary>
    public sealed class TeamTable(Label totalKills, Label totalResources, PlayerEndGameStatisticView[] views)
    {
        public void SetTeamCounters(TeamViewModel team)
        {
            totalKills.Text = team.TotalKills.ToString(Localization.Culture);
            totalResources.Text = team.TotalResources.ToString(Localization.Culture);
            foreach (var (index, view) in views.Index())
            {
                if (index < team.Players.Length)
                    view.SetMemberData(team.Players[index]);
                else
                    view.TurnOff();
            }
        }
    }
}
