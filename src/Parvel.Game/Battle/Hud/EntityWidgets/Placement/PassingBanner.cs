namespace Parvel;

/// <summary>
/// Marks a screen that only passes over the world for a moment and takes no input, as the countdown before the gates
/// open: the widgets over the world step out from under it where they can, and else stay under it, where a control of
/// the HUD would hide them, so that the heroes crowding the fountain keep their plates while it shows.
/// </summary>
public sealed class PassingBanner : Behaviour;
