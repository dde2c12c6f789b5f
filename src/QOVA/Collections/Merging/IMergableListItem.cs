namespace QOVAFramework.Core;

/// <summary>A keyed item of a list that is merged with the same list of its container's parents.</summary>
public interface IMergableListItem<T, out TKey> : IMergable<T>
{
    TKey MergeID { get; }

    /// <summary>The actions that an authoring tool may offer for the item.</summary>
    IEnumerable<MergingAction> AvailableMergingActions { set; }

    event Action? MergeIDChanged;

    event Action? MergingActionChanged;
}
