namespace Components;

/// <summary>Keeps a toggle on exactly while its slider is above 0, and restores the slider when it is switched on again.</summary>
public sealed class ToggleSliderSync : Behaviour
{
    private float cachedSliderValue;
    private bool changeSliderBySelf;
    private bool changeToggleBySelf;

    public required Toggle Toggle { get; init; }
    public required Slider Slider { get; init; }
    public float DefaultSliderValue { get; init; } = 0.5f;

    protected override void OnWake()
    {
        Toggle.ValueChanged.Add(MoveSlider);
        Slider.ValueChanged.Add(SwitchToggle);
    }

    protected override void OnStart() => cachedSliderValue = Slider.Value;

    /// <summary>A toggle set that raised no change leaves its flag up; it must not swallow the player's next switch.</summary>
    protected override void OnFixedUpdate() => changeToggleBySelf = false;

    private void MoveSlider(bool isOn)
    {
        if (changeToggleBySelf)
        {
            changeToggleBySelf = false;
            return;
        }

        changeSliderBySelf = true;
        Slider.Value = isOn ? (cachedSliderValue == 0 ? DefaultSliderValue : cachedSliderValue) : 0;
    }

    private void SwitchToggle(float value)
    {
        if (changeSliderBySelf)
        {
            changeSliderBySelf = false;
            return;
        }

        changeToggleBySelf = true;
        Toggle.IsOn = value != 0;
        cachedSliderValue = value;
    }
}
