namespace QOVAFramework.Core;

/// <summary>Something that can be combined with what its container inherits.</summary>
public interface IMergable<T>
{
    MergingAction MergingAction { get; set; }

    T Merge(IEnumerable<T> items);

    /// <summary>Where the item may keep what its own <see cref="Merge"/> produced.</summary>
    T? MergeResult { get; set; }
}
