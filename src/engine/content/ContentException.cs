namespace Cubefall.Engine;

/// <summary>Something in the content is missing or wrong; the message says what and where.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
