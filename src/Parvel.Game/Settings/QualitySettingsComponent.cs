namespace Components;

/// <param name="key">The term that names the level.</param>
public readonly record struct QualityLevelData(string key, QualitySettingsComponent.QualityLevel qualityLevel);

/// <summary>The quality levels and frame rates on offer.</summary>
public sealed class QualitySettingsComponent : BaseComponent
{
    // In megabytes.
    public const int EXTRA_LOW_MEMORY = 2500;
    public const int LOW_MEMORY = 3500;
    public const int MEDIUM_MEMORY = 4500;

    public QualityLevelData[] QualityLevelsData = [];
    public int[] FramerateLevels = [];

    public enum QualityLevel
    {
        EXTRA_LOW,
        LOW,
        MEDIUM,
        HIGH,
    }

    /// <summary>The level that the device's memory allows, and a low one where there is no graphics card.</summary>
    /// <remarks>
    /// A renderer without a graphics card draws only the low level fluently: at the level that memory alone chose, a
    /// first start on such a machine stuttered too much to be played, even as far as the settings that lower it.
    /// </remarks>
    public static int GetDefaultQuality() =>
        (int)(
            Platform.Services.MemoryMegabytes switch
            {
                <= EXTRA_LOW_MEMORY => QualityLevel.EXTRA_LOW,
                <= LOW_MEMORY => QualityLevel.LOW,
                _ when Screen.Settings.IsSoftwareRendered => QualityLevel.LOW,
                <= MEDIUM_MEMORY => QualityLevel.MEDIUM,
                _ => QualityLevel.HIGH,
            }
        );

    public override void Clone(IComponent from)
    {
        var source = (QualitySettingsComponent)from;
        (QualityLevelsData, FramerateLevels) = (source.QualityLevelsData, source.FramerateLevels);
    }
}
