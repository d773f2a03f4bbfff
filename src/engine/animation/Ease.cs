namespace Quorlix.Engine;

/// <summary>The way a value travels from one key to the next.</summary>
public enum Ease
{
    /// <summary>Starts and ends gently.</summary>
    Smooth,
    Linear,

    /// <summary>Starts gently and arrives at speed, like a fall.</summary>
    In,

    /// <summary>Starts at speed and arrives gently, like a throw.</summary>
    Out,

    /// <summary>Goes a little too far and comes back.</summary>
    Overshoot,

    /// <summary>Draws back before it goes.</summary>
    Anticipate,

    /// <summary>Arrives at once and wobbles to rest.</summary>
    Spring,

    /// <summary>Stays where it was, and jumps at the last moment.</summary>
    Step,
}
