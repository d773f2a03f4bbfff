namespace Quorlix.Engine;

/// <summary>Keeps presses, and the keys that stand for buttons, from all that lies behind it.</summary>
public sealed class Blocker : Control;
