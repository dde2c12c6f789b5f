namespace Parvel;

/// <summary>
/// On the layer that holds the widgets over the world: the room kept between two of them that are about different
/// things, in the canvas's units. A hero's plate and his own bubble stand tight together and read as one; a price card
/// or another hero's plate beside them keeps this much farther off, so that it does not seem to be his. Without it, all
/// stand as tight as one subject's.
/// </summary>
public sealed class WidgetRoom : Behaviour
{
    public float Apart { get; init; } = WidgetSpacing.Gap;
}
