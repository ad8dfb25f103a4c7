namespace Cubefall.Desktop;

/// <summary>The game cannot start, for a reason that one line tells the player.</summary>
internal sealed class StartFailure(string message) : Exception(message);
