namespace Parvel;

/// <summary>Fills the current collection.</summary>
public sealed class CheatCompleteCurrentCollectionRequest : Message
{
    public override string Type => MessageTypes.User.CheatCompleteCurrentCollectionRequest;
}

/// <summary>Changes the player's gold.</summary>
public sealed class CheatSetCurrencyRequest : Message
{
    private readonly IntData _amount;

    public CheatSetCurrencyRequest() => _amount = Add("amount", IntData.Any());

    public CheatSetCurrencyRequest(int amount)
        : this() => _amount.Value = amount;

    public override string Type => MessageTypes.User.CheatSetCurrencyRequest;
    public int Amount => _amount.Value;
}

/// <summary>Sets the player's rating.</summary>
public sealed class CheatChangeRatingQvdRequest : Message
{
    private readonly IntData _newRating;

    public CheatChangeRatingQvdRequest() => _newRating = Add("new_rating", IntData.NonNegative());

    public CheatChangeRatingQvdRequest(int newRating)
        : this() => _newRating.Value = newRating;

    public override string Type => MessageTypes.User.CheatChangeRatingQvdRequest;
    public int newRating => _newRating.Value;
}

/// <summary>Sets the number of battles played.</summary>
public sealed class CheatChangeBattleCountQvdRequest : Message
{
    private readonly LongData _newBattleCount;

    public CheatChangeBattleCountQvdRequest() => _newBattleCount = Add("new_battle_count", LongData.NonNegative());

    public CheatChangeBattleCountQvdRequest(long newBattleCount)
        : this() => _newBattleCount.Value = newBattleCount;

    public override string Type => MessageTypes.User.CheatChangeBattleCountQvdRequest;
    public long NewBattleCount => _newBattleCount.Value;
}

/// <summary>Sets the player's season rating.</summary>
public sealed class CheatChangeSeasonRatingRequest : Message
{
    private readonly IntData _newSeasonRating;

    public CheatChangeSeasonRatingRequest() => _newSeasonRating = Add("new_season_rating", IntData.NonNegative());

    public CheatChangeSeasonRatingRequest(int newSeasonRating)
        : this() => _newSeasonRating.Value = newSeasonRating;

    public override string Type => MessageTypes.User.CheatChangeSeasonRatingRequest;
    public int newSeasonRating => _newSeasonRating.Value;
}
