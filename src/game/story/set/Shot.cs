namespace Quorlix.Story;

/// <summary>The ways in which a <see cref="StorySet"/> can be framed and lit.</summary>
public enum Shot
{
    /// <summary>The whole set, in its own light.</summary>
    Wide,

    /// <summary>Creeps in for eight seconds, while the day dims.</summary>
    Close,

    /// <summary>Tilts up to a darkened sky.</summary>
    Overhead,

    /// <summary>The whole set, in gloom.</summary>
    Dark,

    /// <summary>The whole set, in the red night that comes with the door.</summary>
    Ember,
}
