namespace Foundation;

/// <summary>An Erlang atom: a text in everything but its printed form.</summary>
public sealed class AtomValue(string value) : StringValue(value)
{
    public override string ToString() => $"<{Value}>";
}
