namespace Quorlix.Workbench;

/// <summary>The text that one Ogg file is made from: a score or a recipe.</summary>
public interface ISoundOrigin
{
    /// <summary>The sound's name in the game, such as <c>effects/catch</c>.</summary>
    string Name { get; }

    bool Loops { get; }

    Waveform Render();
}
