namespace Components;

public interface IWidgetsHolder
{
    List<EntityRef> Widgets { get; }
}

/// <summary>The layer of the HUD under which every widget that follows an entity stands.</summary>
public sealed class CharacterWidgetsUIHolderTagComponent : BaseComponent, IClientSide, IWidgetsHolder
{
    public List<EntityRef> Widgets { get; } = [];
}
