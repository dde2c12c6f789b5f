namespace Components;

/// <summary>
/// The line under the name field. It gives the rules of a name, and turns to a warning of the length while a name that
/// was typed past the limit stands cut at it, so that the cut letters are not lost without a word.
/// </summary>
public sealed class NameRulesMonoComponent : Behaviour
{
    public required Label Line;
    public required string RulesTerm;
    public required string LimitTerm;
    public Color RulesColor = Color.White;
    public Color LimitColor = Color.White;

    public bool IsWarning => Line.Term == LimitTerm;

    public void Warn(bool isWarning)
    {
        Line.Term = isWarning ? LimitTerm : RulesTerm;
        Line.Color = isWarning ? LimitColor : RulesColor;
    }
}
