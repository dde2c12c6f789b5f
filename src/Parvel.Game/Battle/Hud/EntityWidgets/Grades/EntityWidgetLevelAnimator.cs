using System.Globalization;

namespace Components;

/// <summary>A level badge with the health and damage that the last level has added.</summary>
public sealed class EntityWidgetLevelAnimator : Behaviour, IStopOnPooling
{
    public EntityWidgetLevel? entityWidgetLevel;
    public Label? AddedPowerCountText;
    public Label? AddedHealthCountText;

    public void SetLevelIndicatorVisible(bool isVisible) => entityWidgetLevel?.SetActive(isVisible);

    public void SetLevel(int level) => entityWidgetLevel?.ChangeValue(level);

    public void SetCounterUpdate(int counterId, float difference)
    {
        var gain =
            counterId == CountersMap.HealthMax ? AddedHealthCountText
            : counterId == CountersMap.Damage ? AddedPowerCountText
            : null;
        gain?.Text = difference.ToString("+0;-0", CultureInfo.InvariantCulture);
        gain?.SceneObject.SetActive(true);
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
