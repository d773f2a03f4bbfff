namespace Quorlix.Engine;

/// <summary>A picture, sound, font or other piece of content that is missing or malformed.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
