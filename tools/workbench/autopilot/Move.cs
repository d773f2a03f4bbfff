namespace Quorlix.Workbench;

/// <summary>What the autopilot does with the keys. It holds one at a time.</summary>
enum Move
{
    Rest,
    Left,
    Right,
    Line,
    FireLeft,
    FireRight,
}
