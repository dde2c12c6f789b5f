/*
 * Writes one player's figures into a line of the statistics table, or hides the line when there is
 * no player to show. The numbers are formatted with the game's culture, and the look of the line
 * follows the state in the view model.
 */
namespace Components;

/// <summary>One player's line of the statistics.</summary>
public sealed class PlayerEndGameStatisticView : Behaviour
{
    /// <summary>
    /// These values go to stateGroup unchanged, so they must match the order of its states.
    /// </summary>
    public const int MY_TEAM = 0;
    public const int ENEMY_TEAM = 1;
    public const int PLAYER = 2;

    public required Label nameText;
    public required Label killPoint;
    public required Label deathCount;
    public required Label totalResources;
    public required Label totalDamage;
    public required Label totalHeal;
    public required Image playerIcon;
    public required StateGroup stateGroup;
    public required SceneObject bestPlayer;

    public void SetMemberData(PlayerViewModel player)
    {
        var data = player.Data;
        // A member without a name counts as an empty place. The line is hidden before any label is
        // written.
        if (string.IsNullOrEmpty(data.name))
        {
            TurnOff();
            return;
        }

        nameText.Text = data.name;
        killPoint.Text = data.totalKills.ToString(Localization.Culture);
        deathCount.Text = data.totalDeath.ToString(Localization.Culture);
        totalResources.Text = data.totalAddResources.ToString(Localization.Culture);
        totalDamage.Text = data.totalDamage.ToString(Localization.Culture);
        totalHeal.Text = data.totalHeal.ToString(Localization.Culture);
        bestPlayer.SetActive(data.isBest);
        playerIcon.Sprite = player.CharacterIcon;
        stateGroup.State = player.State;
    }

    public void TurnOff() => SceneObject.SetActive(false);
}
