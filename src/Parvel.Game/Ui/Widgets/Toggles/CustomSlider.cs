namespace Components;

/// <summary>Makes its object's slider count in whole numbers.</summary>
public sealed class CustomSlider : UiBehaviour
{
    /// <summary>Equal bounds keep the old range.</summary>
    public void SetSliderValue(float value, float min, float max)
    {
        if (Get<Slider>() is not { } slider)
            return;

        if (min != max)
            (slider.MinValue, slider.MaxValue) = (min, max);
        slider.Value = value;
    }

    protected override void OnStart() => Get<Slider>()?.WholeNumbers = true;
}
