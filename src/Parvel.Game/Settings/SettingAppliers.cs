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

/// <summary>Switches the language. An index that names none gives the first.</summary>
public sealed class LocalizationGlobalSystem : BaseSystem, IReactGlobalCommand<SwitchLocalizationCommand>
{
    public void CommandGlobalReact(SwitchLocalizationCommand command)
    {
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

/// <summary>Resizes the window, unless no size was chosen or the display cannot hold it.</summary>
public sealed class ApplyResolutionScreenSystem : BaseSystem, IReactGlobalCommand<ChangeResolutionScreenCommand>
{
    public void CommandGlobalReact(ChangeResolutionScreenCommand command)
    {
        var display = Screen.Settings;
        // Only a size the display can hold: one of no width or height left no window to see, and one taken from a
        // larger monitor reached past the screen's edges, out of the player's reach.
        if (!Platform.IsMobile && command.resolution is { Width: > 0, Height: > 0 } size && display.CanShow(size))
            display.SetResolution(size, display.FullScreen);
    }
}
