namespace Commands;

public record struct ChangeVolumeCommand(float MusicVolume, float SFXVolume) : IGlobalCommand
{
    // How the command reads in the log.
    public override readonly string ToString() =>
        $"[{nameof(MusicVolume)}: {MusicVolume}] [{nameof(SFXVolume)}: {SFXVolume}]";
}

public record struct ChangeQuickCastStateCommand(bool IsEnable) : IGlobalCommand
{
    // How the command reads in the log, with its closing bracket doubled.
    public override readonly string ToString() =>
        $"{nameof(ChangeQuickCastStateCommand)} [{nameof(IsEnable)}: {IsEnable}]]";
}

public record struct SwitchLocalizationCommand(int Index) : IGlobalCommand;

public record struct LocalizationWasChangedCommand : IGlobalCommand;

public record struct ChangeLowHpIndicationSettingsCommand(bool Show) : IGlobalCommand;

public record struct ChangeQualityIndexCommand(int Index) : IGlobalCommand;

public record struct ChangeFramerateCommand(int Index) : IGlobalCommand;

public record struct ChangeResolutionScreenCommand(Resolution resolution) : IGlobalCommand;

public record struct ChangeResolutionScreenIndexCommand(int index) : IGlobalCommand;

public record struct ChangeFullScreenModeCommand(bool inFullScreen) : IGlobalCommand;

public record struct ChangeLockCursorCommand(bool inLock) : IGlobalCommand;

/// <summary>A key binding changed, so texts that name keys are out of date.</summary>
public record struct UpdateKeyBindingsCommand : IGlobalCommand;
