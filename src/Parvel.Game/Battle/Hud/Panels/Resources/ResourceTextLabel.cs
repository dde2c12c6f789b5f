namespace Components;

/// <summary>An amount over its limit: "12/40".</summary>
public sealed class ResourceTextLabel : Behaviour
{
    public void SetInfoValue(int currentValue, int maxValue) =>
        GetInChildren<Label>(includeInactive: true)?.Text = $"{currentValue}/{maxValue}";
}
