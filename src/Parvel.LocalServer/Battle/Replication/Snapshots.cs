namespace Parvel.LocalServer;

/// <summary>The form in which entities and components go to clients. A client's containers add all the rest.</summary>
internal static class Snapshots
{
    /// <summary>The view is left to the client's container, which differs between one's own hero and another's.</summary>
    public static bool Travels(IComponent? component) =>
        component is INetworkComponent and not (IServerSide or INotReplicable or ViewReferenceComponent);

    /// <param name="container">The container that the client is to use, if not the one that the server did.</param>
    public static EntityResolver Of(EntityRef entity, string? container = null)
    {
        var parts = entity.GetAllComponents.Where(Travels);
        if (container is not null)
            parts = parts.Select(part => part is ActorContainerID ? new ActorContainerID { ID = container } : part);

        return new EntityResolver { Guid = entity.GUID, Components = [.. parts.Select(Of)] };
    }

    public static List<EntityResolver> OfAbilities(IEnumerable<EntityRef> abilities) =>
        abilities.Where(ability => ability.IsAlive()).GetEntityResolvers(AbilitiesSyncEntityResolverBuilder.Instance);

    public static ComponentDataContainer Of(IComponent component)
    {
        RefreshWireFields(component);

        // A snapshot may carry a component that belongs to no entity (a container id put in for the client's own).
        return ResolversMap.Instance.GetLooseComponentContainer(component);
    }

    /// <summary>These components keep their live state apart from the fields that travel.</summary>
    private static void RefreshWireFields(IComponent component)
    {
        switch (component)
        {
            case AbilitiesHolderComponent holder:
                holder.saveAbilities = OfAbilities(holder.Abilities);
                break;
            case ModifiersCollectionComponent held when held.Owner.ContainsMask<SyncModifiersTagComponent>():
                held.SerializedModifiers =
                [
                    .. held.Modifiers.Where(each => held.CanClientSync(each.Modifier.CounterID)),
                ];
                break;
            case SyncTransformComponent followed:
                followed.Position = followed.Owner.Position.XZ;
                followed.Rotation = followed.Owner.Yaw;
                break;
        }
    }
}
