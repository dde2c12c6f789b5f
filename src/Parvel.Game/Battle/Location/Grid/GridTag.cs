namespace Components;

/// <summary>What stands on a cell of the navigation grid.</summary>
[Flags]
public enum GridTag : uint
{
    None = 0,
    Resource = 1,
    Walkable = 2,
    Building = 4,
}

/// <summary>A cell's <see cref="GridTag"/> bits and whether it can be walked on.</summary>
public record struct GraphNodeTag([Field(0)] uint Tag, [Field(1)] bool Walkable)
{
    public override readonly string ToString() => $"GraphNodeTag tag:{Tag} walkable:{Walkable}";
}

/// <summary>A filter on cells: those that share a tag with it or, without <paramref name="IncludeAsAny"/>, have exactly its tags.</summary>
public record struct NavGridTagMask([Field(0)] bool IncludeAsAny, [Field(1)] GridTag IncludeGridTag)
{
    public readonly bool Matches(GridTag tags) => IncludeAsAny ? (tags & IncludeGridTag) != 0 : tags == IncludeGridTag;

    /// <summary>Whether the cell passes, its walkability counting as a tag.</summary>
    public readonly bool IsReady(GraphNodeTag node) =>
        Matches((GridTag)node.Tag | (node.Walkable ? GridTag.Walkable : GridTag.None));
}
