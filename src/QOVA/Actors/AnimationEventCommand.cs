/*
 * Carries no data; AnimationEventsProvider sends it to its entity from Trigger.
 */
namespace Commands;

public record struct AnimationEventCommand : ICommand;
