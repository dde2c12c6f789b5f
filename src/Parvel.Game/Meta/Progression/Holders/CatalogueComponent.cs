namespace Components;

/// <summary>One table of the catalogue: each shared record beside what only screens need to know of it.</summary>
public abstract class CatalogueComponent<TVisual, TData> : BaseComponent
{
    public Dictionary<int, (TVisual Visual, TData Data)> VisualData { get; } = [];

    public bool Contains(int id) => VisualData.ContainsKey(id);

    public (TVisual Visual, TData Data) GetDataById(int id) => VisualData[id];

    public TVisual GetVisualDataById(int id) => VisualData[id].Visual;
}
