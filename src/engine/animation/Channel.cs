/*
 * Reads a node's property when it is built, and later writes keyed numbers back to it. Positions,
 * rotations and scales are kept relative to that first reading, so they rest at 0 or 1; other
 * properties rest at the value read. Children and pictures are numbered through a list of names
 * that grows as clips are bound. On entering a state the animator copies Value into BlendStart,
 * and poses then go through Write.
 */
namespace Quorlix.Engine;

/// <summary>One property of one node, as an animator sees it: a number, and what that number is when the node is at rest.</summary>
sealed class Channel
{
    readonly Node node;
    readonly Property property;
    /// <summary>
    /// Write adds this to positions and rotations and multiplies scales by it: a node bound at x
    /// 100 and keyed to 30 stands at 130.
    /// </summary>
    readonly float origin;
    readonly List<string> names = [];

    public Channel(Node node, Property property)
    {
        this.node = node;
        // Must be set before the switch, because ReadPlain uses node and property, and for picks
        // and pictures registers the resting name as number 0.
        this.property = property;
        (origin, Rest) = property switch
        {
            Property.X => (node.X, 0f),
            Property.Y => (node.Y, 0),
            Property.Rotation => (node.Rotation, 0),
            Property.ScaleX => (node.Scale.X, 1),
            Property.ScaleY => (node.Scale.Y, 1),
            _ => (0f, ReadPlain()),
        };
        Value = Rest;
    }

    public float Rest { get; }

    /// <summary>What was written last.</summary>
    public float Value { get; private set; }

    /// <summary>The value when the current state was entered, which a blend starts from.</summary>
    public float BlendStart { get; set; }

    /// <summary>
    /// Depends on the declared order of Property: Shown and all values after it count as stepped.
    /// </summary>
    public bool IsStepped => property >= Property.Shown;

    /// <summary>The number that stands for a child or a picture on this channel. One that does not exist is an error now.</summary>
    public float ValueOf(string name)
    {
        if (!names.Contains(name))
        {
            // The empty name skips both checks; for a pick it stands for no child shown.
            if (name.Length > 0 && property == Property.Picture)
                Game.Current.Art.Get(name);
            else if (name.Length > 0 && node.Follow(name) is null)
                throw new InvalidOperationException($"\"{node}\" has no child \"{name}\" to pick.");
            names.Add(name);
        }

        // Names are only ever appended, so a number handed out to a bound clip stays valid.
        return names.IndexOf(name);
    }

    public void Write(float value)
    {
        // Kept without origin, so that it compares directly with Rest and can serve as the next
        // BlendStart.
        Value = value;
        switch (property)
        {
            case Property.X: node.X = origin + value; break;
            case Property.Y: node.Y = origin + value; break;
            case Property.Rotation: node.Rotation = origin + value; break;
            case Property.ScaleX: node.Scale = node.Scale with { X = origin * value }; break;
            case Property.ScaleY: node.Scale = node.Scale with { Y = origin * value }; break;
            case Property.TurnX: node.Turn = node.Turn with { X = value }; break;
            case Property.TurnY: node.Turn = node.Turn with { Y = value }; break;
            case Property.Alpha: node.Alpha = value; break;
            case Property.Red: node.Tint = node.Tint with { R = value }; break;
            case Property.Green: node.Tint = node.Tint with { G = value }; break;
            case Property.Blue: node.Tint = node.Tint with { B = value }; break;
            case Property.Width: node.Size = node.Size with { X = value }; break;
            case Property.Height: node.Size = node.Size with { Y = value }; break;
            case Property.Fill: node.Get<Sprite>().Fill = value; break;
            case Property.Shown: node.IsShown = value != 0; break;
            case Property.Pick: node.Pick(names[(int)value]); break;
            case Property.Picture: node.Get<Sprite>().Picture = names[(int)value]; break;
        }
    }

    /// <summary>
    /// A pick rests on the first shown child, even if several are shown.
    /// </summary>
    float ReadPlain() => property switch
    {
        Property.TurnX => node.Turn.X,
        Property.TurnY => node.Turn.Y,
        Property.Alpha => node.Alpha,
        Property.Red => node.Tint.R,
        Property.Green => node.Tint.G,
        Property.Blue => node.Tint.B,
        Property.Width => node.Size.X,
        Property.Height => node.Size.Y,
        Property.Fill => node.Get<Sprite>().Fill,
        Property.Shown => node.IsShown ? 1 : 0,
        Property.Pick => ValueOf(node.Children.FirstOrDefault(child => child.IsShown)?.Name ?? ""),
        _ => ValueOf(node.Get<Sprite>().Picture.Name),
    };
}
