namespace Components;

/// <summary>The attack stick aims the attack, and turns the hero that way.</summary>
public sealed class RotateCharacterByStickComponent : BaseComponent, IClientSide;
