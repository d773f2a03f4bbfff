using Quorlix.Look;
using Quorlix.Player;

namespace Quorlix.Level;

/// <summary>The scenery of one level: its back decor, its front decor and the foreground of its screens.</summary>
public sealed class LevelBackdrop
{
    /// <summary>World units a second: the sky takes two minutes to sink, and the boughs pass faster than the strips behind them.</summary>
    const float SkySpeed = Scenery.SkyTravel / 120, ReachSpeed = -2.1f, DriftSpeed = -0.9f;

    /// <summary>A challenge is played by night: the sky, the strips and the falling pieces all take this blue.</summary>
    public static readonly Color ChallengeTint = new(0, 0.21176f, 1);

    readonly SpriteScroller3 sinking = new(SkySpeed, -Scenery.SkyTravel);

    public LevelBackdrop(Stage stage, PlayDataSP data)
    {
        var tint = data.sCMode ? ChallengeTint : Color.White;
        var mist = Scenery.Mist();
        fondDecor = new Node("DecorFond", new Layer(DrawOrder.Backdrop), new EffetsInGameScript(data, mist.Get<Particles>()),
            new Node("Sky", sinking, Scenery.Sky(stage).Named("Fond_1").Tinted(tint)),
            Scenery.Shafts(stage),
            mist,
            new Node("Fond_2", Scenery.MiddleStrips(stage, rises: true), Scenery.NearStrips(stage, rises: true)).Tinted(tint),
            Scenery.Air(stage.Air),
            Scenery.Air(Weather.Starfall).Named("ParticlesFondSC").Hidden());
        if (data.sCMode)
            fondDecor.Get("ParticlesFondSC").Show();

        // Behind the play field, so that no bough ever hides an orva.
        arbresDecor = new Node("DecorDevant", new Layer(DrawOrder.Backdrop + 1), new decorGeneral(data).As(out var falling)).Tinted(tint);
        AddPieces(stage, "drift-a", DriftSpeed);
        AddPieces(stage, "drift-b", DriftSpeed);
        AddPieces(stage, "reach-a", ReachSpeed);
        AddPieces(stage, "reach-b", ReachSpeed);
        falling.Initialisation();

        screenInOut1erPlan = Foreground(data.dCMode ? null : stage.Land, data).Hidden();
    }

    /// <summary>The back decor, for the world: sky, side strips, mist and motes.</summary>
    public Node fondDecor { get; }

    /// <summary>The front decor, for the world: the pieces that fall past.</summary>
    public Node arbresDecor { get; }

    /// <summary>The silhouettes in the corners of the level screens, for the back of their canvas. It starts hidden.</summary>
    public Node screenInOut1erPlan { get; }

    /// <summary>The scenery of the level about to be played, or null for a boss, who brings his own, and for an unknown league.</summary>
    public static LevelBackdrop? For(PlayDataSP data)
    {
        if (data.dCMode)
            return Enum.IsDefined((Land)data.dCLigue) ? new(Stage.FirstOf((Land)data.dCLigue), data) : null;
        return data.IsBossLevel ? null : new(Stage.OfLevel(data.currentLevelNumber), data);
    }

    /// <summary>Starts the sky's descent again.</summary>
    public void ResetPosition() => sinking.ResetPosition();

    static Node Foreground(Land? land, PlayDataSP data)
    {
        var frame = new Node("PremierPlan").Stretched();
        var sheet = land switch
        {
            Land.Forest => "backdrops/foregrounds#forest",
            Land.City => "backdrops/foregrounds#city",
            Land.Wild => "backdrops/foregrounds#wild",
            _ => null,
        };
        return sheet is null ? frame : frame.Add(
            Corner($"{sheet}-top", Anchors.TopLeft, data), Corner($"{sheet}-top", Anchors.TopRight, data),
            Corner($"{sheet}-bottom", Anchors.BottomLeft, data), Corner($"{sheet}-bottom", Anchors.BottomRight, data));
    }

    /// <summary>A picture drawn for the left side, tucked into a corner with a little to spare.</summary>
    static Node Corner(Picture picture, Vector2 anchor, PlayDataSP data)
    {
        var corner = new Node("Corner", new Sprite(picture), new ScreenPremierPlanScript(data));
        var inward = Vector2.One - 2 * anchor;
        var centre = inward * (corner.Size / 2 - new Vector2(2));
        return corner.At(anchor, centre.X, centre.Y).Scaled(inward.X, 1);
    }

    void AddPieces(Stage stage, string id, float speed)
    {
        arbresDecor.Add(Piece("left"), Piece("right").Scaled(-1, 1));

        Node Piece(string side) =>
            new Node($"{id}-{side}", new itemDecor(speed), Node.InPixels("Picture", new Sprite(stage.Picture(id)))).Hidden();
    }
}
