/*
 * Carries an integer array into a component and merges it with its parents' arrays.
 */
namespace QOVAFramework.Engine;

public partial class SummedBluePrint : IMergableComponentContainer
{
    public int[] Own = [];

    public MergingAction MergingAction { get; set; }

    public IMergableComponentContainer? MergeResult { get; set; }

    /// <summary>
    /// Parents come first, in the given order: [1] and [2] with own [3] give [1, 2, 3].
    /// </summary>
    public IMergableComponentContainer Merge(IEnumerable<IMergableComponentContainer> parents) =>
        new SummedBluePrint { Own = [.. parents.Cast<SummedBluePrint>().SelectMany(parent => parent.Own), .. Own] };

    public override void FillComponent(EntityRef? dealer) => component.Values = Own;
}
