namespace Components;

/// <summary>The recipes that a place offers, in menu order.</summary>
public sealed class ConvertsHolderComponent : BaseComponent
{
    [Field(0)]
    public List<EntityResolver>? ConvertResolvers;

    private List<EntityRef>? cachedConverts;

    public async Task<List<EntityRef>> GetConvertModels() =>
        cachedConverts ??= await (ConvertResolvers ?? []).GetEntitiesModelsFromResolvers(Owner.World);
}
