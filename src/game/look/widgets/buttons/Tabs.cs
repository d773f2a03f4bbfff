/*
 * Swaps picture and tint across a row of faces, while the press handler decides when to call
 * Choose.
 */
namespace Quorlix.Look;

/// <summary>Lights one tab of a row.</summary>
public sealed class Tabs(Node[] faces) : Component
{
    internal static readonly Picture Plain = "ui/panels#tab";
    static readonly Picture Lit = "ui/panels#tab-chosen";
    static readonly Color Shaded = new(0.8f, 0.85f, 0.88f);

    public int Chosen { get; private set; }

    public void Choose(int index)
    {
        Chosen = index;
        // An index outside the row leaves every face plain.
        foreach (var (i, face) in faces.Index())
        {
            face.Get<Sprite>().Picture = i == index ? Lit : Plain;
            face.Tint = i == index ? Color.White : Shaded;
        }
    }
}
