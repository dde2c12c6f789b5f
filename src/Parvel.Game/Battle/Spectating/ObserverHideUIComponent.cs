namespace Components;

/// <summary>What an observer has left switched on: the HUD as a whole, the heroes' names and their health bars.</summary>
public sealed class ObserverHideUIComponent : BaseComponent
{
    public bool Toggle { get; set; } = true;
    public bool NamesToggle { get; set; } = true;
    public bool HPBarToggle { get; set; } = true;
}
