namespace Commands;

/// <summary>The hero takes input, and whatever waits for the location may begin.</summary>
public record struct LocationInitializeCompleteCommand : IGlobalCommand;

/// <summary>It is time to play the intro, or to skip it.</summary>
public record struct IntroShowCommand : IGlobalCommand;

/// <summary>The loading screen need not wait for the intro any longer.</summary>
public record struct IntroIsLoadedCommand(bool IsSkipped) : IGlobalCommand;

public record struct IntroHasStartedCommand : IGlobalCommand;

/// <summary>The player asks to skip the intro. Nothing in the client answers it.</summary>
public record struct SkipIntroGlobalCommand : IGlobalCommand;
