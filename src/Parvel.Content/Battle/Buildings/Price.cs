namespace Parvel.Content;

/// <summary>What something costs a player.</summary>
public readonly record struct Price(int Wood, int Stone = 0)
{
    /// <summary>The resources that it asks for, without those at zero.</summary>
    public IEnumerable<(int Resource, int Amount)> Lines =>
        new[] { (Resource: CountersMap.Wood, Amount: Wood), (Resource: CountersMap.Stone, Amount: Stone) }.Where(line =>
            line.Amount > 0
        );
}
