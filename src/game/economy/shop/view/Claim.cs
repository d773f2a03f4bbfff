using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Economy;

/// <summary>The button of something that can be taken only once, and the tick that then stands in its place.</summary>
sealed class Claim
{
    readonly Node button;
    readonly Node tick;

    public Claim(string name, Action take, float width = 210, float height = 70)
    {
        button = Wares.FreeButton(name, take, width, height);
        tick = Widgets.Row(8, Widgets.Icon(Icons.Done, 54), Widgets.Text(Texts.Key("shop_taken"), TextStyles.Number, 110, 40))
            .Named($"{name}Taken").Add(Motions.PopIn()).Hidden();
        Node = new Node("Claim", button, tick);
    }

    public Node Node { get; }

    public bool IsTaken
    {
        set => (button.IsShown, tick.IsShown) = (!value, value);
    }
}
