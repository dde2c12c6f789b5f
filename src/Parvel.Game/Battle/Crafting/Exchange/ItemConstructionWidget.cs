namespace Components;

/// <summary>The view of the exchange screen.</summary>
public sealed class ItemConstructionWidget : Behaviour
{
    public required SceneObject[] CardContainers;

    /// <summary>Its state is the index of the last slot in use.</summary>
    public required StateGroup StateGroup;
    public required ItemCard ItemCardTemplate;
    public required Button CancelButton;

    /// <summary>The seconds between one card's appearance and the next one's.</summary>
    public float DelayPerCard;
}
