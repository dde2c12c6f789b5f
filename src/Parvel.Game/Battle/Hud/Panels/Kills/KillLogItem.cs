/*
 * Holds the data of one kill and the line that displays it. Fill hides the line, sets both sides'
 * states, writes and measures the names, then leaves Reveal to show the line and play its clip
 * after a short delay. The names are kept as formatted strings, so a language change while the
 * line is enabled writes and measures them again.
 */
namespace Components;

/// <summary>Who killed whom; each state says whether that one is on the viewer's side.</summary>
public readonly record struct KillLogInfo((string Name, int State) Killer, (string Name, int State) Victim)
{
    public const int Friend = 0;
    public const int Enemy = 1;
}

/// <summary>One line of the kill log, as wide as its two names.</summary>
public sealed class KillLogItem : Behaviour
{
    private const int RevealDelayMs = 50;

    public required Label _killer { get; init; }
    public required Label _victim { get; init; }
    public required StateGroup _killerStateGroup { get; init; }
    public required StateGroup _victimStateGroup { get; init; }
    public required ClipPlayer _animation { get; init; }
    public required RectTransform _root { get; init; }
    public required HorizontalLayout _horizontalLayoutGroup { get; init; }

    /// <summary>
    /// Null until the first Fill; WriteNames does nothing before then, since a language change can
    /// call it on a line that has no names yet.
    /// </summary>
    private (FormattedString Killer, FormattedString Victim, float MaxWidth)? shown;

    public void Fill(KillLogInfo info, float maxWidth)
    {
        _root.SceneObject.SetActive(false);
        (_killerStateGroup.State, _victimStateGroup.State) = (info.Killer.State, info.Victim.State);
        shown = (Words(info.Killer.Name), Words(info.Victim.Name), maxWidth);
        WriteNames();
        Reveal().Forget();
    }

    protected override void OnEnable() => Localization.LanguageChanged.Add(WriteNames);

    protected override void OnDisable() => Localization.LanguageChanged.Remove(WriteNames);

    private void WriteNames()
    {
        if (shown is not var (killer, victim, maxWidth))
            return;

        // With a limit of 120 and a spacing of 10, preferred widths of 80.2 and 150 become 81 and
        // 120, and the root is 211 wide.
        var names =
            Write(_killer, killer.GetFormattedString(), maxWidth)
            + Write(_victim, victim.GetFormattedString(), maxWidth);
        _root.SizeDelta = _root.SizeDelta with { X = names + _horizontalLayoutGroup.Spacing };
    }

    private static FormattedString Words(string name) => new(name);

    /// <returns>The width that the name takes.</returns>
    private static float Write(Label label, string name, float maxWidth)
    {
        label.Text = name;
        var width = Math.Clamp(MathF.Ceiling(label.PreferredWidth), 0, maxWidth);
        label.Rect.SizeDelta = label.Rect.SizeDelta with { X = width };
        return width;
    }

    private async Task Reveal()
    {
        await MainThread.Delay(RevealDelayMs);
        // The line may have been destroyed during the delay, so this comes before its parts are
        // touched.
        if (this.IsGone())
            return;

        _root.SceneObject.SetActive(true);
        _animation.Play();
    }
}
