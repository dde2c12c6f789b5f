namespace Components;

/// <summary>One resource's icon with an amount.</summary>
public sealed class ResFromComponent : Behaviour
{
    public required Image Image;
    public required Label Cost;
}
