using Quorlix.Look;
using static Quorlix.Pieces.Tuning;

namespace Quorlix.Pieces;

/// <summary>Lays out the field that levels and the tutorial share, and holds what its pieces need to know of one another.</summary>
public sealed class RefHolder
{
    /// <summary>Further than any orva can go.</summary>
    const float Far = 60;

    /// <summary>The side gates end under the place where the orvas of a side throw wait for their turn.</summary>
    const float SideGateHeight = 8.4f;

    /// <param name="hero">Makes the hero's control, once the field is there.</param>
    /// <param name="phase">Makes the phase driver, once the hero is there.</param>
    /// <param name="line">Makes the hero's line.</param>
    public RefHolder(Func<RefHolder, HeroControl> hero, Func<RefHolder, PhaseDriver> phase, Func<RefHolder, LineDynamics> line)
    {
        var boundaries = new Node("boundaries",
            Wall("LeftBorder", Side.Left, leftBorder),
            Wall("RightBorder", Side.Right, rightBorder),
            new Node("DownScreenLimit", triggerBas, downSource, new DownScreenLimit(Fx)).At(0, (BottomEdgeTop + BottomEdgeFoot) / 2),
            new Node("CheckEnterDown", checkEnterDown).At(0, BottomGateTop - Far / 2).Hidden(),
            new Node("CheckEnterLeft", checkEnterLeft).At(-WallX - Far / 2, 0).Hidden(),
            new Node("CheckEnterRight", checkEnterRight).At(WallX + Far / 2, 0).Hidden());
        var lines = new Node("Lines",
            new Node("LigneFixe", ligneFixe, new LigneFixeDynamics(Fx)).At(0, FixedLineTop).Hidden(),
            new Node("LigneHolder", lineHolder,
                new Node("Ligne", lignePerso, line(this)).At(0, LineTop).Hidden()));

        pControl = hero(this);
        var personnage = new Node("Personnage", pControl, tetePerso, persoSource).Hidden();
        jeu = phase(this);
        Node = new Node("Field", new Layer(DrawOrder.PlayField),
            boundaries, lines, personnage, Orvas, new Node("Jeu", jeu).Hidden(), new Node("FX", Fx));
    }

    public Node Node { get; }

    /// <summary>The parent of all orvas.</summary>
    public Node Orvas { get; } = new("Orvas");

    public PhaseDriver jeu { get; }

    public HeroControl pControl { get; }

    public FieldEffects Fx { get; } = new();

    public LineHolderScript lineHolder { get; } = new();

    /// <summary>The hero's head.</summary>
    public Collider tetePerso { get; } = new CircleCollider(HeadRadius) { IsTrigger = true, Layer = Layers.Hero };

    /// <summary>The hero's line.</summary>
    public Collider lignePerso { get; } = Line();

    /// <summary>The fixed line of the power-up.</summary>
    public Collider ligneFixe { get; } = Line();

    /// <summary>The bottom edge.</summary>
    public Collider triggerBas { get; } = Trigger(2 * Far, BottomEdgeTop - BottomEdgeFoot);

    public Collider leftBorder { get; } = new BoxCollider(Far, Far);

    public Collider rightBorder { get; } = new BoxCollider(Far, Far);

    public Collider checkEnterDown { get; } = Trigger(2 * Far, Far);

    public Collider checkEnterLeft { get; } = Trigger(Far, SideGateHeight);

    public Collider checkEnterRight { get; } = Trigger(Far, SideGateHeight);

    /// <summary>The hero's voice.</summary>
    public AudioSource persoSource { get; } = new();

    /// <summary>The sounds of the bottom edge.</summary>
    public AudioSource downSource { get; } = new();

    public bool IsLine(Collider collider) => collider == lignePerso || collider == ligneFixe;

    public bool IsWall(Collider collider) => collider == leftBorder || collider == rightBorder;

    static BoxCollider Trigger(float width, float height) => new(width, height) { IsTrigger = true };

    static BoxCollider Line() => new(2 * WallX, LineDepth) { Offset = new(0, -LineDepth / 2), Layer = Layers.Hero };

    static Node Wall(string name, Side side, Collider collider)
    {
        var centre = new Vector2((int)side * (WallX + Far / 2), WallFoot + Far / 2);
        var face = new Vector2((int)side * WallX, 0);
        var view = new WallView();
        return new Node(name, collider, new Border(view), Node.InPixels("Rendered", view).At(face - centre)).At(centre);
    }
}
