namespace Quorlix.Engine;

/// <summary>A finger on the logical screen.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, TouchPhase Phase);

public enum TouchPhase
{
    Began,
    Held,

    /// <summary>Lifted in this frame, which is the last to list it.</summary>
    Ended,
}
