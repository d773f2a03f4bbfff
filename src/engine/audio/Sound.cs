namespace Quorlix.Engine;

/// <summary>A sound by its name, such as "music/menu" or "effects/catch".</summary>
public readonly record struct Sound(string Name)
{
    /// <summary>Where the sound lies in the content.</summary>
    public string Path => $"audio/{Name}.ogg";

    public override string ToString() => Name;
}

/// <summary>The two groups of sounds that the player can silence apart.</summary>
public enum Bus { Effects, Music }
