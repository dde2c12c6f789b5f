namespace Components;

/// <summary>The part of a mecha's floating widget where its gauge writes the charge.</summary>
public sealed class MechaChargeWidget : Behaviour
{
    public required Label percentage;
}
