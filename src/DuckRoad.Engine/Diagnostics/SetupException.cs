namespace DuckRoad.Engine;

/// <summary>The game cannot run as it is set up. The message is one line for the player, and says what to do.</summary>
public sealed class SetupException(string message) : Exception(message);
