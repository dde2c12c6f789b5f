namespace Components;

/// <summary>
/// The text of a tutorial hint. A hint that speaks of the controls has words for keys and the mouse and words for the
/// sticks; with <see cref="Wording"/> the hint shows those of the controls in use, and changes them as soon as the
/// player switches the controls, rather than at the next hint.
/// </summary>
public sealed class TutorialTextView : Behaviour
{
    public required Label Localize;

    /// <summary>The hints that speak of the controls, in their desktop words, and the same hints for a touch screen.</summary>
    public IReadOnlyDictionary<string, string> TouchWording { get; init; } = new Dictionary<string, string>();

    /// <summary>
    /// The term of <see cref="Localize"/> on a desktop, a long phone and any other handheld, which the device's state
    /// group picks from; without it the term is shown as it is given.
    /// </summary>
    public StateLocalizeText? Wording;

    /// <summary>Shows a hint, given in the words of either kind of controls.</summary>
    public void SetText(string term)
    {
        if (Wording is null)
        {
            Localize.Term = term;
            return;
        }

        var onDesktop = DesktopWordsOf(term);
        var onTouch = TouchWording.GetValueOrDefault(onDesktop, onDesktop);
        foreach (var (state, look) in Wording.States.Index())
            look.Term = state == 0 ? onDesktop : onTouch;
        Wording.State = Wording.State;
    }

    private string DesktopWordsOf(string term)
    {
        foreach (var (onDesktop, onTouch) in TouchWording)
            if (onTouch == term)
                return onDesktop;
        return term;
    }
}
