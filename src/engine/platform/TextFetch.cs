namespace Quorlix.Engine;

/// <summary>A request under way, for a sequence to look at once a frame.</summary>
/// <param name="reply">Ends with the body, or with null when the request failed.</param>
public sealed class TextFetch(Task<string?> reply)
{
    public static TextFetch Failed { get; } = new(Task.FromResult<string?>(null));

    public bool IsDone => reply.IsCompleted;

    /// <summary>The body of the reply; null until it has come, and for good when the request failed.</summary>
    public string? Text => reply.IsCompletedSuccessfully ? reply.Result : null;
}
