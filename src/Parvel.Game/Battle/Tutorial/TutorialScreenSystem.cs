namespace Systems;

/// <summary>Switches the parts of the tutorial's screen as the script asks, and sounds the reward when it shows.</summary>
public sealed class TutorialScreenSystem : BaseSystem, IClientSide, IReactGlobalCommand<TutorialScreenActionCommand>
{
    public void CommandGlobalReact(TutorialScreenActionCommand command)
    {
        var screen = Owner.RequireView<TutorialScreenMonoComponent>();
        if (!string.IsNullOrEmpty(command.LocalizeTerm))
            screen.InjectLocalizeTerm(command.ScreenWidget, command.LocalizeTerm);

        screen.SetWidgetActive(command.ScreenWidget, command.Active);
        if (command.ScreenWidget == ScreenWidgetEnum.TutorialRewards)
            Owner.FindView<SimpleSoundEmitter>()?.Emit();
    }
}
