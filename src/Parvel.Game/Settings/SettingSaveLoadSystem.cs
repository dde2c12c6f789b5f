/*
 * Keeps the player's settings in one model in memory and mirrors it in a JSON file. At start,
 * InitSystem loads the model or builds defaults, sends values from it as global commands for other
 * systems to apply, and writes the file. From then on, each settings command handled here replaces
 * the model with a changed copy and saves the whole file. The isStarted flag separates the two
 * phases, so that commands arriving during the start are not stored. The settings window reads the
 * current values through the properties.
 */
using System.Text.Json;

namespace Systems;

/// <summary>Loads and announces the player's settings, and stores every change. It starts after the systems that apply them.</summary>
public sealed class SettingSaveLoadSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalCommand<ChangeVolumeCommand>,
        IReactGlobalCommand<ChangeQuickCastStateCommand>,
        IReactGlobalCommand<SwitchLocalizationCommand>,
        IReactGlobalCommand<ChangeLowHpIndicationSettingsCommand>,
        IReactGlobalCommand<ChangeQualityIndexCommand>,
        IReactGlobalCommand<ChangeFramerateCommand>,
        IReactGlobalCommand<ChangeResolutionScreenCommand>,
        IReactGlobalCommand<ChangeFullScreenModeCommand>,
        IReactGlobalCommand<ChangeResolutionScreenIndexCommand>,
        IReactGlobalCommand<ChangeLockCursorCommand>
{
    public const string SettingsFileName = "GameSettings.json";
    private const float FallbackVolume = 0.7f;

    private GameSettingsModel model = new();
    /// <summary>
    /// False until the loaded model has been announced; Store drops changes until then.
    /// </summary>
    private bool isStarted;

    public SoundSettings Sound => model.Sound;
    public Resolution ResolutionScreen => new(model.ResolutionScreen.x, model.ResolutionScreen.y);
    public int QualityIndex => model.QualityIndex;
    public int FramerateIndex => model.FramerateIndex;
    public int ResolutionIndex => model.ResolutionIndex;
    public bool ShowLowHpIndication => model.ShowLowHpIndication;
    public bool QuickCast => model.QuickCast;
    public bool LockCursor => model.LockCursor;
    public bool InFullScreenMode => model.FullScreen;

    /// <summary>
    /// SavePlayerSystem calls this when there is no player save. A start that finds no settings
    /// file uses the defaults.
    /// </summary>
    public static void RemoveSave() => SaveManager.RemoveFile(SettingsFileName);

    public override void InitSystem()
    {
        // Load gives null for a missing file and for the failures it catches, so either case leads
        // to the defaults.
        model = Load() ?? CreateDefaults();
        // The announced commands are also ones this class handles. They go out while isStarted is
        // false, so that Store ignores them instead of writing the file once for each of the
        // seven.
        Announce();
        isStarted = true;
        // Written even if nothing changed, so defaults made on a first start are in the file for
        // the next one, including the quality picked from the device's memory.
        Save();
    }

    /// <summary>
    /// The command carries both volumes, so the pair is replaced as a whole, rounded before it is
    /// stored.
    /// </summary>
    public void CommandGlobalReact(ChangeVolumeCommand command) =>
        Store(model with { Sound = new SoundSettings(command.MusicVolume, command.SFXVolume).Rounded() });

    public void CommandGlobalReact(ChangeQuickCastStateCommand command) =>
        Store(model with { QuickCast = command.IsEnable });

    public void CommandGlobalReact(SwitchLocalizationCommand command) =>
        Store(model with { LocalizationIndex = command.Index });

    public void CommandGlobalReact(ChangeLowHpIndicationSettingsCommand command) =>
        Store(model with { ShowLowHpIndication = command.Show });

    public void CommandGlobalReact(ChangeQualityIndexCommand command) =>
        Store(model with { QualityIndex = command.Index });

    public void CommandGlobalReact(ChangeFramerateCommand command) =>
        Store(model with { FramerateIndex = command.Index });

    public void CommandGlobalReact(ChangeResolutionScreenCommand command) =>
        Store(model with { ResolutionScreen = new(command.resolution.Width, command.resolution.Height) });

    public void CommandGlobalReact(ChangeFullScreenModeCommand command) =>
        Store(model with { FullScreen = command.inFullScreen });

    public void CommandGlobalReact(ChangeResolutionScreenIndexCommand command) =>
        Store(model with { ResolutionIndex = command.index });

    public void CommandGlobalReact(ChangeLockCursorCommand command) =>
        Store(model with { LockCursor = command.inLock });

    private GameSettingsModel? Load()
    {
        try
        {
            // Finite is called inside the try block, so the JsonException it throws for an
            // infinite volume takes the same path as a parse error.
            return SaveManager.TryLoadFromFile(SettingsFileName, out var bytes)
                ? Finite(JsonSerializer.Deserialize<GameSettingsModel>(bytes))
                : null;
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Owner.World.Debug.LogError($"LoadSettingModel failed: {failure.Message}", this);
            // The defaults are written over it next, which destroyed it: a damaged file is kept aside first.
            if (failure is JsonException)
                SaveManager.SetAside(SettingsFileName, failure.Message);
            return null;
        }
    }

    // A volume beyond the range of a float reads as infinity, which no JSON can hold: the file written back from it
    // threw at every start. Such a file is as invalid as one that does not parse.
    private static GameSettingsModel? Finite(GameSettingsModel? model) =>
        model is { Sound: var (music, effects) } && !(float.IsFinite(music) && float.IsFinite(effects))
            ? throw new JsonException("A volume is not a finite number.")
            : model;

    private GameSettingsModel CreateDefaults()
    {
        // Without the defaults component only the volumes are set here; the other settings keep
        // the initial values of a new model.
        if (!Owner.TryGetQovaComponent(out DefaultGameSettingsComponent defaults))
            return new GameSettingsModel { Sound = new(FallbackVolume, FallbackVolume) };

        // Quality and full screen come from the device, not from the component. GetDefaultQuality
        // gives the number of the enum value: 4000 MB with a graphics card is above 3500 and
        // within 4500, so the index is 2, MEDIUM.
        return new GameSettingsModel
        {
            Sound = defaults.Sound,
            LocalizationIndex = defaults.LocalizationIndex,
            QualityIndex = QualitySettingsComponent.GetDefaultQuality(),
            FramerateIndex = defaults.FramerateIndex,
            FullScreen = Screen.Settings.FullScreen,
            QuickCast = defaults.QuickCast,
            ShowLowHpIndication = defaults.ShowLowHpIndication,
        };
    }

    private void Announce()
    {
        var world = Owner.World;
        // Rounded here as well, since volumes from the file or the defaults have not passed
        // through the volume handler.
        var (music, effects) = Sound.Rounded();
        world.Command(new ChangeVolumeCommand(music, effects));
        world.Command(new SwitchLocalizationCommand(model.LocalizationIndex));
        world.Command(new ChangeFramerateCommand(FramerateIndex));
        world.Command(new ChangeQualityIndexCommand(QualityIndex));
        // Sent even if no size was chosen: ApplyResolutionScreenSystem ignores a width or height
        // that is not above zero.
        world.Command(new ChangeResolutionScreenCommand(ResolutionScreen));
        world.Command(new ChangeResolutionScreenIndexCommand(ResolutionIndex));
        world.Command(new ChangeFullScreenModeCommand(InFullScreenMode));
    }

    /// <summary>
    /// Callers build the changed model from the current one, so the settings that a command does
    /// not carry keep their values.
    /// </summary>
    private void Store(GameSettingsModel changed)
    {
        if (!isStarted)
            return;

        model = changed;
        Save();
    }

    private void Save() => SaveManager.SaveToFile(SettingsFileName, JsonSerializer.SerializeToUtf8Bytes(model));
}
