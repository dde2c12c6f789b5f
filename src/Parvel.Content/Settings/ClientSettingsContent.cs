/*
 * Builds the "ClientSettings" container from three kinds of parts: the values for a first launch,
 * the lists the player can choose from, and the systems that apply, save and load the choice. The
 * lists carry translation keys, not texts, and some of those keys are put together from the values
 * themselves. The default frame rate is a position in one of the lists, so the two must be changed
 * together.
 */
using Level = Components.QualitySettingsComponent.QualityLevel;

namespace Parvel.Content;

/// <summary>The settings entity: what is on offer, what a first launch gets, and what applies it.</summary>
public sealed class ClientSettingsContent : ContentModule
{
    /// <summary>
    /// StartupContent spells this name out in its own list of containers, so a rename has to be
    /// made in both places.
    /// </summary>
    public const string ClientSettings = "ClientSettings";

    /// <summary>
    /// Each size also makes its own translation key: 1280 by 720 becomes
    /// "settings_resolution_1280x720", so a new size needs a text under such a key.
    /// </summary>
    private static readonly Resolution[] Resolutions =
    [
        new(1280, 720),
        new(1280, 800),
        new(1366, 768),
        new(1600, 900),
        new(1680, 1050),
        new(1920, 1080),
        new(1920, 1200),
        new(2560, 1080),
        new(2560, 1440),
        new(3840, 2160),
    ];

    // Last, so that the appliers which other features add here start before the stored settings are announced.
    protected internal override int Order => int.MaxValue;

    protected override void Define() =>
        Container(ClientSettings)
            .With<GlobalSettingsTagComponent>()
            .With<CheatComponent>()
            .With<SocialLinksComponent>()
            .System<ApplyLockCursorSystem>()
            .With<DefaultGameSettingsComponent>(defaults =>
            {
                defaults.Sound = new SoundSettings(MusicVolume: 0.7f, SFXVolume: 0.7f);
                // A position in FramerateLevels and not a rate: 1 is the second entry, 60.
                defaults.FramerateIndex = 1;
                defaults.ShowLowHpIndication = true;
            })
            .With<QualitySettingsComponent>(quality =>
            {
                // Putting a rate ahead of 60 would shift what the default index 1 selects.
                quality.FramerateLevels = [30, 60, 120, 144];
                quality.QualityLevelsData =
                [
                    new("settings_quality_extra_low", Level.EXTRA_LOW),
                    new("settings_quality_low", Level.LOW),
                    new("settings_quality_medium", Level.MEDIUM),
                    new("settings_quality_high", Level.HIGH),
                ];
            })
            .With<LanguageSettingsComponent>(languages =>
                languages.LanguageKeys = [.. Language.All.Select(language => $"settings_language_{language.Code}")]
            )
            .With<ResolutionSettingsComponent>(settings =>
                settings.resolutions = [
                    .. Resolutions.Select(size => new ResolutionData(
                        $"settings_resolution_{size.Width}x{size.Height}",
                        size
                    )),
                ]
            )
            .System<QualityGlobalSystem>()
            .System<LocalizationGlobalSystem>()
            .System<ApplyFullScreenModeSystem>()
            .System<ApplyResolutionScreenSystem>()
            .System<SettingSaveLoadSystem>();
}
