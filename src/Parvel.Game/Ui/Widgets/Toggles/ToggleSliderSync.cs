namespace Components;

/// <summary>Keeps a toggle on exactly while its slider is above 0, and restores the slider when it is switched on again.</summary>
public sealed class ToggleSliderSync : Behaviour
{
    private float cachedSliderValue;
    private bool isFollowing;

    public required Toggle Toggle { get; init; }
    public required Slider Slider { get; init; }
    public float DefaultSliderValue { get; init; } = 0.5f;

    protected override void OnWake()
    {
        Toggle.ValueChanged.Add(MoveSlider);
        Slider.ValueChanged.Add(SwitchToggle);
    }

    protected override void OnStart() => cachedSliderValue = Slider.Value;

    private void MoveSlider(bool isOn)
    {
        if (isFollowing)
            return;

        var restored = cachedSliderValue == 0 ? DefaultSliderValue : cachedSliderValue;
        isFollowing = true;
        Slider.Value = isOn ? restored : 0;
        isFollowing = false;
    }

    private void SwitchToggle(float value)
    {
        if (isFollowing)
            return;

        isFollowing = true;
        Toggle.IsOn = value != 0;
        isFollowing = false;
        cachedSliderValue = value;
    }
}
