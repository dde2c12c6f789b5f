namespace Components;

/// <summary>Switches a widget between its two sizes.</summary>
public sealed class EntityWidgetSize : StateGroup
{
    private const int Large = 0;
    private const int Small = 1;

    public void SetLarge() => State = Large;

    public void SetSmall() => State = Small;
}
