using System.Diagnostics.CodeAnalysis;

namespace Parvel;

/// <summary>Small helpers for views.</summary>
public static class UIExtensions
{
    /// <summary>Has a visible row or column measure its content again.</summary>
    public static void UpdateContentSize(this StackLayout group)
    {
        if (group.SceneObject.ActiveInHierarchy)
            group.Rect.RebuildLayout();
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
