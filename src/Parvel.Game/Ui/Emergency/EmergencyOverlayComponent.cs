namespace Components;

/// <summary>Which threshold of the hero's health calls for the overlay.</summary>
public enum OverlayHP
{
    CustomHP,
    LowHP,
    ExtraLowPH,
}

/// <summary>When the low-health overlay is due, and whether it is now.</summary>
public sealed class EmergencyOverlayComponent : BaseComponent
{
    public OverlayHP OverlayHPType;
    public float CustomHpPercentage;
    public bool Enabled;

    public override void Clone(IComponent from)
    {
        var source = (EmergencyOverlayComponent)from;
        (OverlayHPType, CustomHpPercentage, Enabled) = (
            source.OverlayHPType,
            source.CustomHpPercentage,
            source.Enabled
        );
    }
}
