namespace Components;

/// <summary>The settings of a first launch. The quality is taken from the device instead.</summary>
public sealed class DefaultGameSettingsComponent : BaseComponent
{
    public SoundSettings Sound;
    public int LocalizationIndex;
    public int QualityIndex;
    public int FramerateIndex;
    public bool QuickCast;
    public bool ShowLowHpIndication;

    public override void Clone(IComponent from)
    {
        var source = (DefaultGameSettingsComponent)from;
        (Sound, LocalizationIndex) = (source.Sound, source.LocalizationIndex);
        (QualityIndex, FramerateIndex) = (source.QualityIndex, source.FramerateIndex);
        (QuickCast, ShowLowHpIndication) = (source.QuickCast, source.ShowLowHpIndication);
    }
}
