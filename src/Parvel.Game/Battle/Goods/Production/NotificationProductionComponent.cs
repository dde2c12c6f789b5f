namespace Components;

/// <summary>Who is told of what a building has produced, and where the notice shows.</summary>
public sealed class NotificationProductionComponent : BaseComponent
{
    [Field(0)]
    public bool SendToAllFactions = true;

    [Field(1)]
    public PlaceNotification PlaceVisible;

    public override void Clone(IComponent from)
    {
        var source = (NotificationProductionComponent)from;
        (SendToAllFactions, PlaceVisible) = (source.SendToAllFactions, source.PlaceVisible);
    }
}
