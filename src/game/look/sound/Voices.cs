namespace Quorlix.Look;

/// <summary>Babble, looped while a line is typed.</summary>
public static class Voices
{
    /// <summary>The forest's sage: slow, deep and woody.</summary>
    public static readonly Sound Guardian = new("voices/guardian");

    /// <summary>The city's sage: clipped, nasal and grand.</summary>
    public static readonly Sound Governor = new("voices/governor");

    /// <summary>The wild lands' sage: calm, breathy, almost sung.</summary>
    public static readonly Sound Priestess = new("voices/priestess");

    /// <summary>The wild lands' boss: a booming chuckle.</summary>
    public static readonly Sound StormLord = new("voices/storm-lord");

    /// <summary>The shadow: a whisper over a growl.</summary>
    public static readonly Sound Shadow = new("voices/shadow");
}
