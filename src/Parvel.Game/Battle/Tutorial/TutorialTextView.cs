namespace Components;

/// <summary>The text of a tutorial hint.</summary>
public sealed class TutorialTextView : Behaviour
{
    public required Label Localize;

    public void SetText(string term) => Localize.Term = term;
}
