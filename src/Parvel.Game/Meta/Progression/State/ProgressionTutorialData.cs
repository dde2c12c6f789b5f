/*
 * Holds a single flag that starts as false; the second constructor runs the first, so the entry
 * exists before its value is set.
 */
namespace Parvel;

/// <summary>Whether the tutorial counts as passed.</summary>
public sealed class ProgressionTutorialData : CompositeData
{
    public ProgressionTutorialData() => IsTutorialPassed = Add("is_tutorial_passed", new BoolData(false));

    public ProgressionTutorialData(bool isPassed)
        : this() => IsTutorialPassed.Value = isPassed;

    public BoolData IsTutorialPassed { get; }
}
