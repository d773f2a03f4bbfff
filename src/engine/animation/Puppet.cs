namespace Quorlix.Engine;

/// <summary>Turns a picture with jointed groups into a tree of nodes, one for each group and named by its id, for clips to pose.</summary>
public static class Puppet
{
    const string PaintName = "paint";

    /// <summary>A node named after the picture, whose origin is the picture's pivot.</summary>
    public static Node Build(Picture picture)
    {
        var root = Game.Current.Art.Get(picture).Skeleton;
        return Build(root, root.Pivot);
    }

    /// <summary>Shows the child of that name and hides the others.</summary>
    public static void Pick(this Node node, string child)
    {
        foreach (var candidate in node.ChildSpan)
            candidate.IsShown = candidate.Name == child;
    }

    static Node Build(Joint joint, Vector2 parentPivot)
    {
        var node = new Node(joint.Name) { Position = joint.Pivot - parentPivot, IsShown = joint.IsShown, Alpha = joint.Opacity };
        foreach (var piece in joint.Pieces)
        {
            // A node paints before its children, so paint that lies over one of them needs a node of its own.
            node.Add(piece switch
            {
                Drawing paint when node.Children.Count == 0 => new PuppetPaint(paint),
                Drawing paint => new Node(PaintName, new PuppetPaint(paint)),
                _ => Build((Joint)piece, joint.Pivot),
            });
        }

        return node;
    }

    sealed class PuppetPaint(Drawing drawing) : Graphic
    {
        internal override IEnumerable<Drawing> Drawings => [drawing];

        protected internal override void Draw(Painter painter) => painter.Draw(drawing, Vector2.One);
    }
}
