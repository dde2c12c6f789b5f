namespace Components;

/// <summary>
/// The line under the name field. It gives the rules of a name; it says why a typed name would be refused, and warns
/// of the length while a name that was typed past the limit stands cut at it, so that the cut letters are not lost
/// without a word.
/// </summary>
public sealed class NameRulesMonoComponent : Behaviour
{
    public required Label Line;
    public required string RulesTerm;
    public required string LimitTerm;

    /// <summary>What the line says of a typed name that would be refused, by the reason; the rules stand for others.</summary>
    public Dictionary<TextFault, string> FaultTerms = [];

    public Color RulesColor = Color.White;
    public Color LimitColor = Color.White;

    private string? faultTerm;

    public bool IsWarning { get; private set; }

    public void Warn(bool isWarning)
    {
        IsWarning = isWarning;
        Show();
    }

    /// <summary>Says why the name would be refused; none gives the rules back.</summary>
    public void Explain(TextFault fault)
    {
        faultTerm = FaultTerms.GetValueOrDefault(fault);
        Show();
    }

    private void Show()
    {
        var warning = faultTerm ?? (IsWarning ? LimitTerm : null);
        Line.Term = warning ?? RulesTerm;
        Line.Color = warning is null ? RulesColor : LimitColor;
    }
}
