namespace Quorlix.LevelScreens;

/// <summary>One thing to learn: a title, a sentence, and a short play that shows it.</summary>
/// <param name="Key">Names its texts, and its page.</param>
/// <param name="Script">Sets the cues of one performance. It runs again for each.</param>
/// <param name="Exhibit">What the sentence speaks of, if that stands outside the theatre. It is placed from the screen's middle.</param>
public sealed record LessonPlan(string Key, Action<Theatre> Script, Node? Exhibit = null);
