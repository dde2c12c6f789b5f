/*
 * Plays a battle's reward screen as a timed sequence. UpdateViewReward starts the Reveal routine,
 * which sets the result text and sound, then moves stateGroup through its three stages with a
 * pause before each. The amounts are read from the info component only at the last stage, so
 * rewards that arrive during the pauses are still counted up.
 */
using System.Collections;

namespace Components;

/// <summary>Reveals a battle's rewards step by step, and counts them up.</summary>
public sealed class EndGameRewardPanel : Behaviour
{
    public const int SHOW_PREVIEW = 1;
    public const int SHOW_REWARD = 2;
    public const int SHOW_SEASON = 3;

    private const float CountingSeconds = 1;

    public required StateGroup stateGroup;
    public float firstRewardInterval = 0.5f;
    /// <summary>
    /// Used twice, before the reward stage and before the season stage. With the defaults the
    /// numbers start 0.5 + 0.5 + 0.5 = 1.5 seconds after the reveal.
    /// </summary>
    public float secondRewardInterval = 0.5f;
    public required Label resultLabel;
    public TextMeshBENumber? rewardText;
    public TextMeshBENumber? ratingText;
    public TextMeshBENumber? seasonRatingText;
    public SimpleSoundEmitter? winSimpleSoundEmitter;
    public SimpleSoundEmitter? loseSimpleSoundEmitter;

    public void UpdateViewReward(GameOverInfoComponent info, string resultTerm)
    {
        // The player may have gone on to the statistics already.
        if (IsActiveAndEnabled)
            StartRoutine(Reveal(info, resultTerm));
    }

    public void TryPlayEndGameSound(bool isWin) => (isWin ? winSimpleSoundEmitter : loseSimpleSoundEmitter)?.Emit();

    private static void CountUp(TextMeshBENumber? number, int amount)
    {
        // Zero is set at once so that the count starts there, whatever the text held before.
        number?.ImmediatelyChangeTo(0);
        number?.ChangeTo(amount, CountingSeconds, withoutAnimation: false);
    }

    private IEnumerator Reveal(GameOverInfoComponent info, string resultTerm)
    {
        resultLabel.Term = resultTerm;
        TryPlayEndGameSound(info.IsWin);
        yield return Wait.Seconds(firstRewardInterval);

        stateGroup.State = SHOW_PREVIEW;
        yield return Wait.Seconds(secondRewardInterval);

        stateGroup.State = SHOW_REWARD;
        yield return Wait.Seconds(secondRewardInterval);

        stateGroup.State = SHOW_SEASON;
        CountUp(rewardText, info.Gold);
        CountUp(ratingText, info.Rating);
        CountUp(seasonRatingText, info.SeasonRating);
    }
}
