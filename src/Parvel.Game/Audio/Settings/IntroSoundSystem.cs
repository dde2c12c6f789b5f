/*
 * Starts two sounds on the show command and stops the same two when the completed tag is added.
 * The loaded command has to come before the show command, because it stores the skip flag that
 * both later steps read.
 */
namespace Systems;

/// <summary>Plays the intro's sounds while it shows, unless it is skipped.</summary>
public sealed class IntroSoundSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalCommand<IntroIsLoadedCommand>,
        IReactGlobalCommand<IntroShowCommand>,
        IReactComponentGlobal<IntroIsCompletedTagComponent>
{
    private bool tutorialIsSkipped;

    public void CommandGlobalReact(IntroIsLoadedCommand command) => tutorialIsSkipped = command.IsSkipped;

    public void CommandGlobalReact(IntroShowCommand command)
    {
        if (tutorialIsSkipped)
            return;

        Owner.PlaySound(AudioTriggerIdentifierMap.OnIntroStart);
        Owner.PlaySound(AudioTriggerIdentifierMap.OnIntroStartAmbience);
    }

    public void ComponentReactGlobal(IntroIsCompletedTagComponent component, ChangeTypes changeType)
    {
        // A skipped intro started nothing, so its completion has nothing to stop.
        if (tutorialIsSkipped || !changeType.HasFlag(ChangeTypes.Added))
            return;

        Owner.StopSound(AudioTriggerIdentifierMap.OnIntroStart);
        Owner.StopSound(AudioTriggerIdentifierMap.OnIntroStartAmbience);
    }
}
