namespace Quorlix.Pieces;

/// <summary>The measures of the play field, in world units and seconds. The screen shows y from -3.75 to 3.75.</summary>
public static class Tuning
{
    public const float BallRadius = 0.4f;

    /// <summary>With this, bottom throws of 15, 18 and 21 peak at y -1.7, 0.6 and 3.</summary>
    public const float BallDrag = 0.7f;

    /// <summary>Just over the strongest throw.</summary>
    public const float BallTopSpeed = 22;

    public const float WallX = 3.75f;

    /// <summary>The least speed at which an orva leaves a wall.</summary>
    public const float LeastWallBounce = 0.6f;

    /// <summary>The walls end here, since the row of a bottom throw can be wider than the field.</summary>
    public const float WallFoot = -5.5f;

    /// <summary>Above the hero's head, yet cleared by the weakest throw.</summary>
    public const float BottomGateTop = -2.3f;

    public const float BottomEdgeTop = -4.2f;
    public const float BottomEdgeFoot = -4.6f;

    /// <summary>Ducked, the head still reaches an orva that is on the line.</summary>
    public const float HeadRadius = 0.45f;

    public const float RingHeight = 0.7f;
    public const float LineTop = -3;

    /// <summary>The least speed at which an orva leaves a line: enough to lift it clear, so that the line gives it its push.</summary>
    public const float LeastLineBounce = 1;

    /// <summary>A little over the hero's line, so that an orva never bounces on both at once.</summary>
    public const float FixedLineTop = -2.9f;

    /// <summary>An orva whose centre is in the upper half of this depth when a line appears is still saved.</summary>
    public const float LineDepth = 0.8f;

    /// <summary>The push of both lines. It makes up for the drag, so that bounces settle near y 1.5.</summary>
    public const float extraForce = 200;

    /// <summary>The hero's full speed: crossing the field takes about a second.</summary>
    public const float facteurVelociteDeplacement = 7;

    public const float facteurVelociteDeplacementWinning = 7;

    /// <summary>The share of his full speed that he gains in a second.</summary>
    public const float facteurTempsVelociteDemarrage = 4;

    /// <summary>The share of his full speed that he loses in a second when nothing is held.</summary>
    public const float facteurTempsVelocite = 6;

    public const float facteurTempsVelociteWinning = 4;

    /// <summary>What the line takes from its gauge in a second.</summary>
    public const float jaugeDownRate = -3;

    /// <summary>The wave's speed.</summary>
    public const float vitesseVague = 8;

    /// <summary>How far the wave rises.</summary>
    public const float amplitudeVague = 3;

    /// <summary>Where its crest starts.</summary>
    public const float WaveStart = -3.6f;

    /// <summary>The fastest that it throws an orva. A plain bounce would send them out of sight for two seconds.</summary>
    public const float WaveThrow = 11;

    /// <summary>The least time from the last catch of a level to its end.</summary>
    public const float timeWinningToWaitingFinal = 5.9f;

    /// <summary>Where the hero's head may go.</summary>
    public static readonly BornesTouch2 bornes = new(xMin: -3.26f, xMax: 3.26f, yMin: -3.3f, yMax: -2.8f);

    /// <summary>The corner round the pause button, where a finger steers nothing. It reaches past the top of the screen.</summary>
    public static readonly Box DeadZone = new(new(2.7f, 2.3f), new(4.2f, 10));
}
