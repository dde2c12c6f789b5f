namespace Commands;

/// <summary>Tells the clan info window which clan to show.</summary>
public record struct InitClanInfoWindowCommand(ClanInfoData Clan) : ICommand;
