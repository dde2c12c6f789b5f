namespace Commands;

/// <summary>Tells a screen which other one opened it, and about which class and skin; 0 is none.</summary>
public record struct CustomizeLinkCommand(int UIIdentifier, int ClassID = 0, int SkinId = 0) : ICommand;

/// <summary>Gives a link's values back to the screen that it came from.</summary>
public record struct ReturnFromLinkCommand(int UIIdentifier, int ClassID = 0, int SkinId = 0) : ICommand;
