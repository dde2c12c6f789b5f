namespace Components;

/// <summary>How the battle ended, and what it paid. The rewards may arrive before or after the result.</summary>
public sealed class GameOverInfoComponent : BaseComponent, IClientSide
{
    /// <summary>For an observer: the left team won.</summary>
    public bool IsWin;
    public EndGameData EndGameData;

    public int SeasonRating { get; set; }
    public int Rating { get; set; }
    public int Gold { get; set; }

    public override void Clone(IComponent from) => IsWin = ((GameOverInfoComponent)from).IsWin;
}
