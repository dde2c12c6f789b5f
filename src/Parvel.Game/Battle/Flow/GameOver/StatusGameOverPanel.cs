/*
 * Presents the end of a battle in one of three ways: to an observer, to a player with rewards, or
 * to a player without them. FillStatisticPanel must come first, since it stores the result, picks
 * the presentation and makes the window visible. SetReward then starts the reveal on the winning
 * or losing panel, and ShowStatisticPanel replaces the rewards with the team tables. The close
 * button sends a command to restart the game.
 */
namespace Components;

/// <summary>The result window. It is out of sight until it is filled; its opening clip then calls <see cref="SetReward"/>.</summary>
public sealed class StatusGameOverPanel : Behaviour
{
    private const int LOSE_STATE = 0;
    private const int WIN_STATE = 1;
    private const int OBSERVER_STATE = 2;
    /// <summary>
    /// A state of canvasState, while the three above belong to stateAnimation; it equals WIN_STATE
    /// only by value.
    /// </summary>
    private const int SHOWN_STATE = 1;

    public required CanvasGroup canvasGroup;
    public required Label mainText;
    public required StateAnimation stateAnimation;
    public required StateGroup canvasState;
    public required Label observerTimeText;
    public required Label observerMainText;
    public required EndGameRewardPanel winEndGameRewardPanel;
    public required EndGameRewardPanel loseEndGameRewardPanel;
    public required SceneObject mainPanel;
    public required Label noRewardTitle;
    public required SceneObject noRewardPanel;
    public required string winLangKey;
    public required string loseLangKey;
    public required string observerLeftTeamWin;
    public required string observerRightTeamWin;
    public required Button CloseButton;
    public required Button ShowStatisticButton;
    public required EndGameStatisticPanelView StatisticPanel;

    /// <summary>
    /// Null until FillStatisticPanel runs, and until then SetReward has nothing to reveal.
    /// </summary>
    private GameOverInfoComponent? info;

    public void FillStatisticPanel(GameOverInfoComponent result)
    {
        info = result;
        var isObserver = FactionComponent.FactionOf(LazyMainCharacter.Get()) == FactionComponent.OBSERVER_FACTION;
        // The contents are chosen while the window is still transparent, so it comes into view
        // already in its final state.
        RefreshPanelState(isObserver, result.IsWin, result.EndGameData.allowedReceiveReward);
        canvasState.State = SHOWN_STATE;
        canvasGroup.Alpha = 1;
    }

    public void ShowStatisticPanel()
    {
        mainPanel.SetActive(false);
        // Switching off both reward panels also keeps a later SetReward from starting a reveal,
        // because UpdateViewReward checks that its panel is active.
        ShowRewardPanels(win: false, lose: false);
        StatisticPanel.TurnOn();
    }

    public void SetReward()
    {
        if (stateAnimation.State == OBSERVER_STATE)
            Log.Error("Hide statistic");
        else if (info is not null)
            (info.IsWin ? winEndGameRewardPanel : loseEndGameRewardPanel).UpdateViewReward(info, TermOf(info.IsWin));
    }

    protected override void OnWake()
    {
        CloseButton.Clicked.Add(OnCloseButtonClick);
        ShowStatisticButton.Clicked.Add(ShowStatisticPanel);
        // Only the transparency hides the window here; its object stays active.
        canvasGroup.Alpha = 0;
    }

    protected override void OnDestroy()
    {
        CloseButton.Clicked.Remove(OnCloseButtonClick);
        ShowStatisticButton.Clicked.Remove(ShowStatisticPanel);
    }

    private static void OnCloseButtonClick() => ClientWorldManager.World.Command(new RestartGameCommand());

    private void RefreshPanelState(bool isObserver, bool isWin, bool isRewarded)
    {
        if (isObserver)
        {
            stateAnimation.State = OBSERVER_STATE;
            observerTimeText.Text = ClientWorldManager.World.GetSingleComponent<ObserverTimeComponent>().Text;
            // For an observer isWin tells whether the left team won, so the text names a side
            // rather than a victory or defeat.
            observerMainText.Term = isWin ? observerLeftTeamWin : observerRightTeamWin;
            noRewardPanel.SetActive(false);
        }
        else if (isRewarded)
        {
            // The reward panels are left alone here; their reveal begins when SetReward is called.
            stateAnimation.State = isWin ? WIN_STATE : LOSE_STATE;
            mainText.Term = TermOf(isWin);
        }
        else
        {
            // Without rewards stateAnimation is not touched, and the panels are switched on
            // directly. After a defeat, for example, the losing panel is shown and the winning one
            // hidden.
            noRewardTitle.Term = TermOf(isWin);
            noRewardPanel.SetActive(true);
            mainPanel.SetActive(true);
            ShowRewardPanels(win: isWin, lose: !isWin);
        }
    }

    private void ShowRewardPanels(bool win, bool lose)
    {
        winEndGameRewardPanel.SceneObject.SetActive(win);
        loseEndGameRewardPanel.SceneObject.SetActive(lose);
    }

    private string TermOf(bool isWin) => isWin ? winLangKey : loseLangKey;
}
