using System.Globalization;

namespace Components;

/// <summary>The countdown of a lobby whose match has started.</summary>
public sealed class LobbyTimer : Behaviour
{
    public const int HiddenState = 0;
    public const int StartingState = 1;
    public const int CountingState = 2;

    public required StateGroup gameStartedState;
    public required Label textDuration;
    public Label? textJoin;

    /// <summary>Seconds that the countdown adds to the time that the server gives.</summary>
    public float timerDurationModifier = 1;

    private Tween? tween;

    public void Init(float remainingTime)
    {
        gameStartedState.State = remainingTime > 0 ? CountingState : StartingState;
        StopTimer();
        if (remainingTime <= 0)
            return;

        var length = timerDurationModifier + remainingTime;
        Show(length);
        tween = Tween.Float(length, 0, length, Show).Eased(Ease.Linear).OnComplete(Finish);
    }

    public void StopTimer()
    {
        tween?.Kill();
        tween = null;
    }

    public void Hide()
    {
        StopTimer();
        gameStartedState.State = HiddenState;
    }

    protected override void OnDestroy() => StopTimer();

    /// <summary>
    /// One more than the whole seconds left: with the second added, a start in 5 seconds reads 7 first and 1 last.
    /// </summary>
    private void Show(float value)
    {
        var text = string.Format(CultureInfo.InvariantCulture, "{0:0}", MathF.Floor(value + 1));
        textDuration.Text = text;
        textJoin?.Text = text;
    }

    private void Finish()
    {
        if (ClientWorldManager.IsAlive)
            gameStartedState.State = StartingState;
    }
}
