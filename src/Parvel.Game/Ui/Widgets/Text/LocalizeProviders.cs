namespace Components;

/// <summary>Lets code change what its object's translated label says.</summary>
public abstract class LocalizeProvider : Behaviour
{
    public Label? Localize => field ??= Get<Label>();

    public abstract void SetTerm(string value);
}

/// <summary>Sets the label's term.</summary>
public sealed class LocalizeTextProvider : LocalizeProvider
{
    public override void SetTerm(string value) => Localize?.Term = value;
}

/// <summary>Fills one named slot of the label's translation.</summary>
public sealed class LocalizeParameterProvider : LocalizeProvider, ITermParameters
{
    public string ParamName = "";
    public string ParamValue = "";

    public string? GetParameterValue(string name) => name == ParamName ? ParamValue : null;

    public override void SetTerm(string value)
    {
        ParamValue = value;
        Localize?.Translate();
    }
}
