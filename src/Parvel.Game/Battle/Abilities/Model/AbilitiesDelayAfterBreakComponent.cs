namespace Components;

/// <summary>How many seconds pass before an interrupted ability may be used again, by ability type.</summary>
public sealed class AbilitiesDelayAfterBreakComponent : BaseComponent
{
    [Field(0)]
    public Dictionary<int, float> Delays = [];

    public float GetDelay(int abilityType) => abilityType == 0 ? 0 : Delays.GetValueOrDefault(abilityType);
}
