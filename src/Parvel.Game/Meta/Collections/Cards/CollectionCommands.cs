namespace Commands;

/// <summary>The player has one more copy of a card, and its slot is to show it.</summary>
public record struct CollectionOpenCardCommand(int CardID) : ICommand;

/// <summary>A draw gave a spare copy of a card, which turns into joker points.</summary>
public record struct CollectionAddJokerCardCommand(int CardID) : ICommand;

/// <summary>The last card of the collection has opened.</summary>
public record struct CollectionOpenRewardCommand : ICommand;
