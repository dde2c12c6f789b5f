namespace Components;

/// <summary>The chain of entities that brought this one about, oldest first and its direct creator last.</summary>
public sealed class HeritageInfoComponent : BaseComponent
{
    /// <summary>How many ancestors are kept besides the direct creator.</summary>
    [Field(0)]
    public int nestedLevel = 7;

    public EntityResolver[] HeritageStack { get; private set; } = [];

    public override void Clone(IComponent from) => nestedLevel = ((HeritageInfoComponent)from).nestedLevel;

    public void UpdateInfo(EntityRef creator)
    {
        var ancestors = creator.TryGetQovaComponent(out HeritageInfoComponent? inherited)
            ? inherited.HeritageStack
            : [];
        HeritageStack =
        [
            .. ancestors.Take(nestedLevel),
            HeritageEntityResolverBuilder.Instance.CreateEntityResolver(creator),
        ];
    }

    public bool HasAncestor(Guid entity)
    {
        foreach (var ancestor in HeritageStack)
        {
            if (ancestor.Guid == entity)
                return true;
        }

        return false;
    }

    public string CollectStackString() =>
        "#### Heritage stack"
        + string.Concat(
            HeritageStack.Select(entry =>
                entry.IsEmpty() ? "Empty" : $"\n- (GUID: {entry.Guid} NAME: {entry.GetContainerName()})"
            )
        );
}
