/*
 * Shows the stored volumes on the music and effects controls, and sends both slider values in one
 * command whenever either slider changes.
 */
namespace Systems;

/// <summary>Binds the two volume sliders.</summary>
public sealed class SettingsUIAudioSystem : BaseSystem, IClientSide
{
    private SettingsUIMonoComponent view = null!;

    public override void InitSystem()
    {
        view = Owner.RequireView<SettingsUIMonoComponent>();
        var sound = Owner.World.GetSingleSystem<SettingSaveLoadSystem>().Sound;
        Bind(view.musicVolumeToggle, view.musicVolumeSlider, sound.MusicVolume);
        Bind(view.fxVolumeToggle, view.fxVolumeSlider, sound.SFXVolume);
    }

    private void Bind(Toggle toggle, Slider slider, float volume)
    {
        // Set without notifying, so that showing the stored volume does not count as a change by
        // the player.
        toggle.SetWithoutNotify(volume > 0);
        slider.SetWithoutNotify(volume);
        slider.ValueChanged.Add(_ =>
            Owner.World.Command(new ChangeVolumeCommand(view.musicVolumeSlider.Value, view.fxVolumeSlider.Value))
        );
    }
}
