using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Parvel;

/// <summary>Small helpers for views.</summary>
public static class UIExtensions
{
    private const float SpacingNudge = 0.01f;

    /// <summary>Has a visible row or column lay out again over the next two frames.</summary>
    public static void UpdateContentSize(this StackLayout group)
    {
        if (group.SceneObject.ActiveInHierarchy)
            group.StartRoutine(NudgeSpacing(group));
    }

    private static IEnumerator NudgeSpacing(StackLayout group)
    {
        var spacing = group.Spacing;
        group.Spacing = spacing + SpacingNudge;
        yield return null;
        group.Spacing = spacing;
    }

    /// <summary>Sets a label's term, but keeps the one that it has when the new one is empty.</summary>
    public static void ReplaceTerm(this Label label, string? term)
    {
        if (!string.IsNullOrEmpty(term))
            label.Term = term;
    }

    /// <summary>Whether a view is missing or was destroyed; ask after every wait.</summary>
    public static bool WasDestroyed([NotNullWhen(false)] this Behaviour? view) =>
        view.IsGone() || view.SceneObject.IsGone();
}
