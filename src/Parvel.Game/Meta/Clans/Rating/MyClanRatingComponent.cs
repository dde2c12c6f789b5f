namespace Components;

/// <summary>Where the middle band of places begins and ends in the members' rating.</summary>
public sealed class MyClanRatingComponent : BaseComponent, IClientSide
{
    public int LineFromNumber = 4;
    public int LineToNumber = 10;

    public override void Clone(IComponent from)
    {
        var source = (MyClanRatingComponent)from;
        (LineFromNumber, LineToNumber) = (source.LineFromNumber, source.LineToNumber);
    }
}
