namespace QOVAFramework.Core;

/// <summary>What an item of a container does to the item of the same key in the container's parents.</summary>
public enum MergingAction
{
    AddOrReplace = 0,
    Merge = 1,
    Remove = 2,
    FromParent = 3,
}
