/*
 * Signals of the tutorial's flow within a world; skipping and finishing lead TutorialGlobalSystem
 * to the same exit.
 */
namespace Commands;

public record struct TutorialPhaseStarted(string PhaseName) : IGlobalCommand;

public record struct TutorialPhaseEndedCommand(int PhaseIndex, string PhaseName) : IGlobalCommand;

public record struct SkipTutorialCommand : IGlobalCommand;

public record struct FinishTutorialCommand : IGlobalCommand;
