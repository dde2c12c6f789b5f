/*
 * Holds the messages that overwrite or complete parts of a player's progress. Those with a value
 * register one numeric field in the parameterless constructor, and the value constructor chains to
 * it before assigning. Afterwards the number can only be read through a get-only property.
 */
namespace Parvel;

/// <summary>Fills the current collection.</summary>
public sealed class CheatCompleteCurrentCollectionRequest : Message
{
    public override string Type => MessageTypes.User.CheatCompleteCurrentCollectionRequest;
}

/// <summary>Changes the player's gold.</summary>
public sealed class CheatSetCurrencyRequest : Message
{
    private readonly IntData amount;

    /// <summary>
    /// Any sets no lower bound of zero, unlike NonNegative on the rating and battle count fields,
    /// so handlers must expect a negative amount.
    /// </summary>
    public CheatSetCurrencyRequest() => amount = Add("amount", IntData.Any());

    public CheatSetCurrencyRequest(int amount)
        : this() => this.amount.Value = amount;

    public override string Type => MessageTypes.User.CheatSetCurrencyRequest;
    public int Amount => amount.Value;
}

/// <summary>Sets the player's rating.</summary>
public sealed class CheatChangeRatingQvdRequest : Message
{
    private readonly IntData rating;

    /// <summary>
    /// The key is "new_rating", not the field's name; a reader or writer that matches by key
    /// depends on this exact text.
    /// </summary>
    public CheatChangeRatingQvdRequest() => rating = Add("new_rating", IntData.NonNegative());

    public CheatChangeRatingQvdRequest(int newRating)
        : this() => rating.Value = newRating;

    public override string Type => MessageTypes.User.CheatChangeRatingQvdRequest;
    public int newRating => rating.Value;
}

/// <summary>Sets the number of battles played.</summary>
public sealed class CheatChangeBattleCountQvdRequest : Message
{
    /// <summary>
    /// A long, where the two ratings are ints, so code that copies this count must not narrow it.
    /// </summary>
    private readonly LongData newBattleCount;

    public CheatChangeBattleCountQvdRequest() => newBattleCount = Add("new_battle_count", LongData.NonNegative());

    /// <summary>
    /// The parameter hides the field of the same name, so the assignment needs the this qualifier
    /// to reach the field.
    /// </summary>
    public CheatChangeBattleCountQvdRequest(long newBattleCount)
        : this() => this.newBattleCount.Value = newBattleCount;

    public override string Type => MessageTypes.User.CheatChangeBattleCountQvdRequest;
    public long NewBattleCount => newBattleCount.Value;
}

/// <summary>Sets the player's season rating.</summary>
public sealed class CheatChangeSeasonRatingRequest : Message
{
    private readonly IntData seasonRating;

    public CheatChangeSeasonRatingRequest() => seasonRating = Add("new_season_rating", IntData.NonNegative());

    public CheatChangeSeasonRatingRequest(int newSeasonRating)
        : this() => seasonRating.Value = newSeasonRating;

    public override string Type => MessageTypes.User.CheatChangeSeasonRatingRequest;
    public int newSeasonRating => seasonRating.Value;
}
