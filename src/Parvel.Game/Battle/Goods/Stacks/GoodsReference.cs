namespace Components;

/// <summary>A kind of goods and the template of its entity.</summary>
public sealed class GoodsReference
{
    [Field(0)]
    public EntityResolver Resolver { get; set; }

    [Field(1)]
    public int Id { get; set; }
}
