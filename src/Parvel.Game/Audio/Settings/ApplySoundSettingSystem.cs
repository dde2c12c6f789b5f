/*
 * Keeps the effects slider's value apart from the mixer, so that the effects can come back at the
 * latest setting. A volume command writes the music level at once and stores the effects value,
 * which goes on to the mixer only while isMuted is false. A location load silences the effects and
 * sets the flag; the intro's completed tag, once added, clears it and writes the stored value.
 */
namespace Systems;

/// <summary>
/// Turns the two volume settings into mixer levels. Effects stay silent while a location loads, until its intro is over.
/// </summary>
public sealed class ApplySoundSettingSystem
    : BaseSystem,
        IClientSide,
        IReactGlobalCommand<ChangeVolumeCommand>,
        IReactGlobalNetworkCommand<LoadLocationCommand>,
        IReactComponentGlobal<IntroIsCompletedTagComponent>
{
    public const string AmbientVolume = "MusicVolume";
    public const string FxVolume = "FxVolume";

    /// <summary>
    /// Log10 of 0 is negative infinity, so values up to this bound skip the formula. Just above it
    /// the result is near -40 dB; 0.5 gives about -6 dB.
    /// </summary>
    private const float Quietest = 0.01f;

    private AudioGroup? mixer;
    /// <summary>
    /// The slider's value, not decibels, kept up to date during a mute as well.
    /// </summary>
    private float fxVolume;
    private bool isMuted;

    public override void InitSystem() =>
        Owner
            .World.GetSingleComponent<AudioMixerHolderComponent>()
            ?.TryGetMixerById(AudioMixerIdentifierMap.DefaultMixer, out mixer);

    /// <summary>A slider's 0 to 1 as decibels: 1 is 0 dB, and 0.01 or less is silence.</summary>
    public static float SliderToMixerValue(float value) =>
        value > Quietest ? 20 * MathF.Log10(value) : AudioMixer.SilentDecibels;

    public void CommandGlobalReact(ChangeVolumeCommand command)
    {
        SetLevel(AmbientVolume, SliderToMixerValue(command.MusicVolume));
        fxVolume = command.SFXVolume;
        if (!isMuted)
            SetLevel(FxVolume, SliderToMixerValue(fxVolume));
    }

    public void CommandGlobalNetworkReact(LoadLocationCommand command, NetworkCommandContext context)
    {
        if (!isMuted)
            SetLevel(FxVolume, AudioMixer.SilentDecibels);
        isMuted = true;
    }

    public void ComponentReactGlobal(IntroIsCompletedTagComponent component, ChangeTypes changeType)
    {
        if (!changeType.HasFlag(ChangeTypes.Added))
            return;

        isMuted = false;
        SetLevel(FxVolume, SliderToMixerValue(fxVolume));
    }

    private void SetLevel(string name, float decibels) => mixer?.Mixer.SetLevel(name, decibels);
}
