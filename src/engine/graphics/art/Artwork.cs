namespace Quorlix.Engine;

/// <summary>One named picture: whole for a sprite, or taken apart for a puppet.</summary>
sealed class Artwork(Drawing drawing, Func<Joint> takeApart)
{
    readonly Lazy<Joint> skeleton = new(takeApart);

    public Drawing Drawing => drawing;

    public Joint Skeleton => skeleton.Value;

    /// <summary>The whole picture and, if it has joints, its parts.</summary>
    public IEnumerable<Drawing> AllDrawings => Skeleton.Drawings.Union([drawing]);

    public IEnumerable<Drawing> KnownDrawings => skeleton.IsValueCreated ? AllDrawings : [drawing];
}

/// <summary>A moving part of a puppet. Its pieces are drawings and other joints, in paint order; its pivot has y pointing up.</summary>
sealed record Joint(string Name, Vector2 Pivot, bool IsShown, float Opacity, IReadOnlyList<object> Pieces)
{
    public IEnumerable<Drawing> Drawings => Pieces.SelectMany(piece => piece is Joint joint ? joint.Drawings : [(Drawing)piece]);
}
