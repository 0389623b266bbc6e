namespace Zentoro.Playtest;

/// <summary>The game did not do what the journey expected.</summary>
public sealed class JourneyFailure(string message) : Exception(message);
