namespace Systems;

/// <summary>Ends its entity's music and ambience when the tutorial's rewards show, or with the entity.</summary>
public sealed class SoundStopOnTutorialOverSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalCommand<TutorialScreenActionCommand>,
        IBeforeDisposeSystem
{
    public void CommandGlobalReact(TutorialScreenActionCommand command)
    {
        if (command.ScreenWidget == ScreenWidgetEnum.TutorialRewards)
            Owner.StopInitSounds();
    }

    public void BeforeDispose() => Owner.StopInitSounds();
}
