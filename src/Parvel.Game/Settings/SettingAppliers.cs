using Level = Components.QualitySettingsComponent.QualityLevel;

namespace Systems;

/// <summary>Hands the quality level and the frame rate to the engine.</summary>
public sealed class QualityGlobalSystem
    : BaseSystem,
        IReactGlobalCommand<ChangeQualityIndexCommand>,
        IReactGlobalCommand<ChangeFramerateCommand>
{
    private const float ExtraLowRenderScale = 0.7f;

    public void CommandGlobalReact(ChangeQualityIndexCommand command) =>
        (Screen.Settings.Quality, Screen.Settings.RenderScale) = (Level)command.Index switch
        {
            <= Level.EXTRA_LOW => (QualityLevel.Low, ExtraLowRenderScale),
            Level.LOW => (QualityLevel.Low, 1),
            Level.MEDIUM => (QualityLevel.Medium, 1),
            _ => (QualityLevel.High, 1f),
        };

    public void CommandGlobalReact(ChangeFramerateCommand command)
    {
        var rates = Owner.GetQualitySettingsComponent().FramerateLevels;
        Screen.Settings.TargetFrameRate = rates[Math.Clamp(command.Index, 0, rates.Length - 1)];
    }
}

/// <summary>Switches the language.</summary>
public sealed class LocalizationGlobalSystem : BaseSystem, IReactGlobalCommand<SwitchLocalizationCommand>
{
    public void CommandGlobalReact(SwitchLocalizationCommand command)
    {
        // A saved index that names no language (a file edited by hand, or written by a build with more languages)
        // threw here while the saved settings were loaded; such an index gives the first language.
        Localization.Language = Language.All.ElementAtOrDefault(command.Index) ?? Language.All[0];
        Owner.World.Command(new LocalizationWasChangedCommand());
    }
}

public sealed class ApplyFullScreenModeSystem : BaseSystem, IReactGlobalCommand<ChangeFullScreenModeCommand>
{
    public void CommandGlobalReact(ChangeFullScreenModeCommand command)
    {
        if (!Platform.IsMobile)
            Screen.Settings.FullScreen = command.inFullScreen;
    }
}

/// <summary>Resizes the window, unless no size was chosen.</summary>
public sealed class ApplyResolutionScreenSystem : BaseSystem, IReactGlobalCommand<ChangeResolutionScreenCommand>
{
    public void CommandGlobalReact(ChangeResolutionScreenCommand command)
    {
        var display = Screen.Settings;
        // A size of no width or of no height, not only (0, 0), left no window to see.
        if (!Platform.IsMobile && command.resolution is { Width: > 0, Height: > 0 } size)
            display.SetResolution(size, display.FullScreen);
    }
}
