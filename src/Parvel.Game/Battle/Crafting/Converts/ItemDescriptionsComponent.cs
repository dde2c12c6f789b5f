/*
 * Finds an item's description by id on the client, taking the first match in the list.
 */
using System.Diagnostics.CodeAnalysis;

namespace Components;

public sealed class ItemDescriptionsComponent : BaseComponent, IClientSide
{
    public List<ItemDescriptionData> Descriptions = [];

    /// <summary>
    /// Source and clone share one list afterwards.
    /// </summary>
    public override void Clone(IComponent from) => Descriptions = ((ItemDescriptionsComponent)from).Descriptions;

    public bool TryGetDescription(int id, [NotNullWhen(true)] out ItemDescriptionData? data) =>
        (data = Descriptions.Find(each => each.Identifier.Id == id)) is not null;
}
