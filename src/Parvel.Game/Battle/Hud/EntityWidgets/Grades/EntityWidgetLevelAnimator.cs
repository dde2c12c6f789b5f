using System.Globalization;

namespace Components;

/// <summary>A level badge with the health and damage that the last level has added.</summary>
public sealed class EntityWidgetLevelAnimator : Behaviour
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
    /// A widget that was hidden while its gains rose, as while a new class's model loads, stopped their clip where it
    /// was: they rise again from the start, rather than stay frozen half faded until the next level.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        if (IsRising(AddedHealthCountText) || IsRising(AddedPowerCountText))
            entityWidgetLevel?.Replay();
    }

    private static bool IsRising(Label? gain) => gain is { SceneObject.ActiveSelf: true };

    /// <summary>The badge's clip calls this at its end, so that a gain is shown once.</summary>
    public void HideGains()
    {
        AddedPowerCountText?.SceneObject.SetActive(false);
        AddedHealthCountText?.SceneObject.SetActive(false);
    }
}
