namespace Parvel;

public record struct SoundSettings(float MusicVolume, float SFXVolume)
{
    private const int Decimals = 2;

    public readonly SoundSettings Rounded() =>
        new(MathF.Round(MusicVolume, Decimals), MathF.Round(SFXVolume, Decimals));
}

/// <summary>A width and a height, as the settings file spells them.</summary>
public readonly record struct StoredSize(int x, int y);

/// <summary>The player's options, member for member as they are stored.</summary>
public sealed record GameSettingsModel
{
    public SoundSettings Sound { get; init; }

    /// <summary>Zero until the player chooses one.</summary>
    public StoredSize ResolutionScreen { get; init; }
    public int LocalizationIndex { get; init; }
    public int QualityIndex { get; init; }
    public int FramerateIndex { get; init; }
    public int ResolutionIndex { get; init; }
    public bool FullScreen { get; init; }
    public bool QuickCast { get; init; }
    public bool LockCursor { get; init; }
    public bool ShowLowHpIndication { get; init; }
}
