namespace Parvel.Content;

/// <summary>The numbers of gathering. A piece of goods is worth one wood or one stone to every seat of its side.</summary>
public static class GoodsNumbers
{
    public const int HandCapacity = 6;

    /// <summary>Each blow puts a piece into the miner's hands.</summary>
    public const int BlowsToFell = 4;

    /// <summary>What the last blow leaves on the ground besides.</summary>
    public const int PiecesLeftByFall = 2;
    public const float RegrowSeconds = 45;

    /// <summary>From a miner to the edge of its tree.</summary>
    public const float MiningDistance = 2.2f;
    public const float PickUpDistance = 2.2f;
    public const float SecondsOnGround = 90;

    /// <summary>The most packages of one kind that a storage shows.</summary>
    public const int PileSize = 18;

    /// <summary>The wood and the stone that a kill earns the killer's seat.</summary>
    public const int Bounty = 3;

    /// <summary>How much faster a sawmill or a quarry works for each ally at home.</summary>
    public const float SpeedUpPerHelper = 0.1f;
}
