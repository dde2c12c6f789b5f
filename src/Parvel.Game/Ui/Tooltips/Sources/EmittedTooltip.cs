namespace Components;

/// <summary>
/// Shows under a desktop's pointer what the emitter beside it shows while it is pressed, so that a picture that a touch
/// screen explains while it is held explains itself to the mouse as every other tooltip does.
/// </summary>
public sealed class EmittedTooltip : TooltipBase
{
    public required TooltipEmitter Emitter;

    /// <summary>Nothing on a touch screen, where a finger's press is the emitter's own.</summary>
    public override bool TryGetData(out List<ITooltipData>? data)
    {
        data = null;
        if (InputExtensions.GetActiveDeviceType() != DeviceKind.Desktop || !Emitter.GetTooltipData(out var parts))
            return false;

        data = parts;
        return true;
    }
}
