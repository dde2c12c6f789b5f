namespace Parvel.Journeys;

/// <summary>The journey did not go as it was written.</summary>
public sealed class JourneyException(string message) : Exception(message);
