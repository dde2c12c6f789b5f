namespace Components;

/// <summary>The ability must be aimed at ground that a hero can stand on.</summary>
public sealed class AbilitySampleAStarTagComponent : PoolableComponent, IClientSide
{
    /// <summary>How far the aimed point may be moved to reach such ground.</summary>
    [Field(0)]
    public float SampleTolerance = 0.5f;

    /// <summary>An aim that fails is shortened until one holds.</summary>
    [Field(1)]
    public bool SampleToMinDistance;

    [Field(2)]
    public bool OnlyIfPathPossible;

    /// <summary>Cells that <see cref="mask"/> accepts are valid without any further test.</summary>
    public bool useMask;
    public NavGridTagMask mask;

    public override void Clone(IComponent from)
    {
        var source = (AbilitySampleAStarTagComponent)from;
        (SampleTolerance, SampleToMinDistance, OnlyIfPathPossible) = (
            source.SampleTolerance,
            source.SampleToMinDistance,
            source.OnlyIfPathPossible
        );
        (useMask, mask) = (source.useMask, source.mask);
    }

    public override void Release()
    {
        SampleToMinDistance = OnlyIfPathPossible = useMask = false;
        (SampleTolerance, mask) = (0, default);
    }
}
