using System.Globalization;

namespace Components;

/// <summary>A level badge with the health and damage that the last level has added.</summary>
public sealed class EntityWidgetLevelAnimator : Behaviour, IStopOnPooling
{
    public EntityWidgetLevel? entityWidgetLevel;
    public Label? AddedPowerCountText;
    public Label? AddedHealthCountText;

    /// <summary>What each gain text says, so that an equal gain is not written again.</summary>
    private float lastPowerValue = float.NaN;
    private float lastHealthValue = float.NaN;

    public void SetLevelIndicatorVisible(bool isVisible) => entityWidgetLevel?.SetActive(isVisible);

    public void SetLevel(int level) => entityWidgetLevel?.ChangeValue(level);

    public void SetCounterUpdate(int counterId, float difference)
    {
        if (counterId == CountersMap.HealthMax)
            Show(AddedHealthCountText, difference, ref lastHealthValue);
        else if (counterId == CountersMap.Damage)
            Show(AddedPowerCountText, difference, ref lastPowerValue);
    }

    /// <summary>A loss reads "-40", not "+-40".</summary>
    private static void Show(Label? gain, float difference, ref float last)
    {
        if (gain is null)
            return;

        if (difference != last)
        {
            last = difference;
            gain.Text = difference.ToString("+0;-0", CultureInfo.InvariantCulture);
        }
        gain.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Gains that came while the widget was out of sight, as while a new class's model loads, rise once it is back in
    /// sight; those cut short there go on, since the badge's clip waits while it is hidden.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        if (IsShown(AddedHealthCountText) || IsShown(AddedPowerCountText))
            entityWidgetLevel?.Replay(unlessPlaying: true);
    }

    private static bool IsShown(Label? gain) => gain is { SceneObject.ActiveSelf: true };

    /// <summary>
    /// Gains cut short as the widget goes back to the pool end there, rather than rise over whatever the view is handed
    /// to next.
    /// </summary>
    public void Stop()
    {
        entityWidgetLevel?.EndClip();
        HideGains();
    }

    /// <summary>The badge's clip calls this at its end, so that a gain is shown once.</summary>
    public void HideGains()
    {
        AddedPowerCountText?.SceneObject.SetActive(false);
        AddedHealthCountText?.SceneObject.SetActive(false);
    }
}
