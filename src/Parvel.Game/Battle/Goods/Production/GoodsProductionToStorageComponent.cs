namespace Components;

/// <summary>The building produces goods straight into its faction's storage.</summary>
public sealed class GoodsProductionToStorageComponent : BaseComponent
{
    [Field(0)]
    public int GoodsId;
}
