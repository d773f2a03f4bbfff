using Quorlix.Services;

namespace Quorlix.Look;

/// <summary>A text that names controls, and is written again as soon as the player takes up another device.</summary>
public sealed class HelpText(Label label) : Component
{
    Device device;

    public Phrase Phrase
    {
        get;
        set
        {
            field = value;
            Write();
        }
    }

    public static Node Build(Phrase text, TextStyle style, float width, float height)
    {
        var node = Widgets.Text(text, style, width, height);
        return node.Add(new HelpText(node.Get<Label>()) { Phrase = text });
    }

    protected override void Frame()
    {
        if (device != Game.Input.LastDevice)
            Write();
    }

    void Write()
    {
        device = Game.Input.LastDevice;
        Phrase.ShowIn(label);
    }
}
