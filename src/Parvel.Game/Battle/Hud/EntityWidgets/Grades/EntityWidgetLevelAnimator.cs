using System.Globalization;

namespace Components;

/// <summary>A level badge with the health and damage that the last level has added.</summary>
public sealed class EntityWidgetLevelAnimator : Behaviour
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
            Write(AddedHealthCountText, difference, ref lastHealthValue);
        else if (counterId == CountersMap.Damage)
            Write(AddedPowerCountText, difference, ref lastPowerValue);
    }

    private static void Write(Label? gain, float difference, ref float last)
    {
        if (gain is null || difference == last)
            return;

        last = difference;
        gain.Text = string.Format(CultureInfo.InvariantCulture, "+{0:0}", difference);
    }
}
