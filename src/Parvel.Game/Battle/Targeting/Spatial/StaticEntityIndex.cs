using NetTopologySuite.Geometries;
using NetTopologySuite.Index;
using NetTopologySuite.Index.Quadtree;

namespace Systems;

/// <summary>Finds, by their bounds, the entities of one kind that never move.</summary>
internal sealed class StaticEntityIndex(QOVAMask kind) : IItemVisitor<StaticEntityIndex.RBushData>
{
    private readonly Quadtree<RBushData> tree = new();
    private readonly Dictionary<Guid, RBushData> items = [];

    // The query under way, kept here so that a search allocates nothing.
    private readonly Envelope queryEnvelope = new();
    private (GroundRect Area, List<EntityRef>? Found) query;

    /// <summary>The component that entities of this kind have.</summary>
    public QOVAMask Kind => kind;

    /// <summary>Indexes the entity where it now stands, if it is of this kind and has bounds.</summary>
    public void Add(EntityRef entity)
    {
        Remove(entity);
        if (!entity.ContainsMask(kind) || !entity.TryGetQovaComponent(out BoundHolderComponent? bounds))
            return;

        var envelope = new Envelope();
        foreach (var element in bounds.BoundComponents)
            envelope.ExpandToInclude(GroundRect.Of(element).ToEnvelope());

        if (!envelope.IsNull)
            tree.Insert(envelope, items[entity.GUID] = new RBushData(entity, envelope));
    }

    public void Remove(EntityRef entity)
    {
        if (items.Remove(entity.GUID, out var item))
            tree.Remove(item.Envelope, item);
    }

    /// <summary>Appends the entities whose bounds meet the area and that are not listed yet.</summary>
    public void Search(GroundRect area, List<EntityRef> found)
    {
        query = (area, found);
        queryEnvelope.Init(area.Min.X, area.Max.X, area.Min.Y, area.Max.Y);
        tree.Query(queryEnvelope, this);
        query = default;
    }

    void IItemVisitor<RBushData>.VisitItem(RBushData item)
    {
        if (
            item.Envelope.Intersects(queryEnvelope)
            && item.Entity.TryGetQovaComponent(out BoundHolderComponent? bounds)
            && query.Area.Meets(bounds)
        )
            query.Found?.AddUniqueElement(item.Entity);
    }

    internal sealed record RBushData(EntityRef Entity, Envelope Envelope);
}
