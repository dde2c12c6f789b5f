/*
 * Gives other code typed access to the settings window's controls, and handles two small jobs
 * directly. The two settings classes only hold references: they attach no handlers and read no
 * values, so the code that uses them must do both. The version label and the quit button do their
 * work in OnWake and need no outside call.
 */
namespace Components;

/// <summary>An object that only one kind of device shows.</summary>
public sealed record SpecificSetting(DeviceKind TargetDevice, SceneObject Setting);

/// <summary>The controls of the settings window.</summary>
public sealed class SettingsUIMonoComponent : Behaviour
{
    public required Toggle lowHpIndicationToggle { get; init; }
    public required Toggle quickCastToggle { get; init; }
    public required Dropdown qualityDropdown { get; init; }
    public required Dropdown languageDropdown { get; init; }
    public required Dropdown framerateDropdown { get; init; }
    public required Slider fxVolumeSlider { get; init; }
    public required Toggle fxVolumeToggle { get; init; }
    public required Slider musicVolumeSlider { get; init; }
    public required Toggle musicVolumeToggle { get; init; }
    /// <summary>
    /// From here on the controls are optional: a window may be built without them, so check each
    /// for null before use.
    /// </summary>
    public Dropdown? resolutionDropdown { get; init; }
    public Toggle? lockCursorToggle { get; init; }
    public Toggle? fullScreenToggle { get; init; }
    public Button? fullScreenToggleButton { get; init; }
    public StateGroup? fullScreenGroup { get; init; }
    public Button? framerateSwitchButton { get; init; }
    public StateGroup? framerateSwitchGroup { get; init; }
    public SpecificSetting[] SpecificSettings { get; init; } = [];
}

public sealed class SettingsUISocialMonoComponent : Behaviour
{
    public required Button SupportButton { get; init; }
}

/// <summary>Shows the application's version.</summary>
public sealed class AppVersionMonoComponent : LocalizedTextWithPrefixMonoComponent
{
    /// <summary>
    /// The base class wakes first, so Set acts on a label whose own wake step has already run.
    /// </summary>
    protected override void OnWake()
    {
        base.OnWake();
        Set(Platform.Version);
    }
}

/// <summary>Has its object's button quit the game at once.</summary>
public sealed class CloseApplicationButton : Behaviour
{
    /// <summary>
    /// Platform.Quit is itself the click handler, so no step of this class comes between click and
    /// exit.
    /// </summary>
    protected override void OnWake() => Require<Button>().Clicked.Add(Platform.Quit);
}
