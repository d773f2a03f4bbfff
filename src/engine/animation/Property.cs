namespace Quorlix.Engine;

/// <summary>What a clip can key on a node.</summary>
public enum Property
{
    /// <summary>Added to the position at rest.</summary>
    X,

    /// <summary>Added to the position at rest.</summary>
    Y,

    /// <summary>Degrees added to the rotation at rest.</summary>
    Rotation,

    /// <summary>Multiplies the scale at rest.</summary>
    ScaleX,

    /// <summary>Multiplies the scale at rest.</summary>
    ScaleY,
    TurnX,
    TurnY,
    Alpha,
    Red,
    Green,
    Blue,
    Width,
    Height,

    /// <summary>The filled share of the node's sprite.</summary>
    Fill,
    Shown,

    /// <summary>Which one of the node's children is shown.</summary>
    Pick,

    /// <summary>The picture of the node's sprite.</summary>
    Picture,
}
