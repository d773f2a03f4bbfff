using Quorlix.Level;
using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.WorldMap;

/// <summary>The corner where the world's sage tells what the selected level asks for, and which orvas it throws.</summary>
sealed class LevelDock : Component
{
    const string In = "in", Out = "out";
    const float SwapSeconds = 0.2f;

    /// <summary>How far toward black a bubble's cloth is taken from its type's colour.</summary>
    const float ClothShade = 0.78f;
    const float HalfWidth = 110;

    /// <summary>By <see cref="LevelType"/>.</summary>
    static readonly (Picture Symbol, Color Caption)[] Types =
    [
        ("worldmap/dock#harvest", new(0.78431f, 0.78431f, 0.54901f)),
        ("worldmap/dock#order", new(0.39215f, 0.39215f, 1)),
        ("worldmap/dock#danger", new(1, 0.21176f, 0)),
        ("worldmap/dock#timing", new(1, 0.58823f, 0)),
        ("worldmap/dock#juggling", new(0.37254f, 0.66274f, 0.29803f)),
    ];

    /// <summary>By <see cref="ContenuBoules.persoDock"/>.</summary>
    static readonly Func<string?, Node>[] Speakers = [Cast.Guardian, Cast.Governor, Cast.Priestess, Cast.Shadow];

    readonly Node left = Half("Gauche", side: -1), right = Half("Droite", side: 1);
    readonly Node leftType = TypeTag("SymboleG"), rightType = TypeTag("SymboleD");
    readonly OrvaKindGrid orvas = new(room: new(200, 126), mostZoom: 1.5f);
    readonly Node persoDock = new Node("Perso").At(22, -84).Scaled(-0.62f, 0.62f);
    readonly Animator infoNiveauAnim;
    int? speaker;

    /// <param name="backing">The corner stone that the speaker stands before.</param>
    public LevelDock(Picture backing)
    {
        var corner = Widgets.Image(backing).At(-10, 150).Scaled(-1, 1);
        var bubble = Widgets.Bubble(252, 296, tailX: -50,
            new Blocker(),
            new Node("Type", left, right, leftType, rightType.At(HalfWidth / 2, 0)).At(0, 78),
            Widgets.Well(222, 144).At(0, -56),
            orvas.Node.At(0, -56)).Named("Bulle").At(18, 410).Scaled(0.9f);
        infoNiveauAnim = new Animator(
            new Clip(In, 0.45f)
                .Y(persoDock, (0, -380), (0.3f, 0, Ease.Overshoot)).Y(corner, (0, -300), (0.2f, 0, Ease.Out))
                .Scale(bubble, (0.08f, 0), (0.36f, 1, Ease.Overshoot)).Y(bubble, (0.08f, -150), (0.3f, 0, Ease.Out)),
            new Clip(Out, SwapSeconds).Y(persoDock, (0, -380)).Y(corner, (0, -300)).Scale(bubble, (0, 0)).Y(bubble, (0, -150)));
        new Node("InfoNiveau", corner, persoDock, bubble, infoNiveauAnim, this).At(Anchors.BottomRight, -140, 0).Hide();
    }

    /// <summary>Comes in on a level; if it is already there, it goes out first.</summary>
    public void Present(ContenuBoules level)
    {
        if (Node.IsShown)
        {
            StopSequences();
            Start(OutChangeAndIn(level));
            return;
        }

        Node.Show();
        SetDock(level);
    }

    /// <summary>Goes out, and drops a level that it was about to come back with.</summary>
    public void OutInfos()
    {
        if (!Node.IsShown)
            return;

        StopSequences();
        infoNiveauAnim.Play(Out, blend: SwapSeconds);
        After(SwapSeconds, Node.Hide);
    }

    static Node Half(string name, int side) =>
        Widgets.Image("worldmap/dock#half").Named(name).At(side * HalfWidth / 2, 0).Scaled(-side, 1);

    static Node TypeTag(string name) => new(name,
        Widgets.Icon(Types[0].Symbol, 64).Named("Icon").At(0, 15),
        Widgets.Text("", TextStyles.Number with { Size = 22, Color = Color.White, Outline = 0.12f }, 98, 30).At(0, -33));

    /// <summary>The cloth of a bubble, in the type's colour taken toward the shade.</summary>
    static void ShowCloth(Node half, int type) => half.Tint = Color.Lerp(Types[type].Caption, Color.Black, ClothShade);

    static void ShowType(Node tag, int type)
    {
        var (symbol, colour) = Types[type];
        tag.SetIcon(symbol);
        tag.SetText(Texts.Key($"dock_type_{type}"));
        tag.Get("Text").Get<Label>().Color = colour;
    }

    IEnumerable<Wait> OutChangeAndIn(ContenuBoules level)
    {
        infoNiveauAnim.Play(Out, blend: SwapSeconds);
        yield return Wait.Seconds(SwapSeconds);

        SetDock(level);
        infoNiveauAnim.Play(In);
    }

    void SetDock(ContenuBoules level)
    {
        orvas.Show(level);

        var (tens, units) = Math.DivRem(level.levelType, 10);
        rightType.IsShown = tens > 0;
        leftType.X = tens > 0 ? -HalfWidth / 2 : 0;
        // A level of two types wears the first on both bubbles, and names the second on the right.
        var first = tens > 0 ? tens : units;
        ShowCloth(left, first);
        ShowCloth(right, first);
        ShowType(leftType, first);
        ShowType(rightType, units);

        if (speaker != level.persoDock)
        {
            speaker = level.persoDock;
            persoDock.RemoveChildren();
            persoDock.Add(Speakers[level.persoDock](null));
        }

        persoDock.Children[0].Get<Actor>().Talk(seconds: 1.2f);
    }
}
