namespace Components;

/// <summary>Where the middle band of places begins and ends in the rating of players without a clan.</summary>
public sealed class NoClanRatingComponent : BaseComponent, IClientSide
{
    public int LineFromNumber = 4;
    public int LineToNumber = 10;

    public override void Clone(IComponent from)
    {
        var source = (NoClanRatingComponent)from;
        (LineFromNumber, LineToNumber) = (source.LineFromNumber, source.LineToNumber);
    }
}
