using Quorlix.Look;

namespace Quorlix.Pieces;

/// <summary>The heights, evenly spaced in time, through which a hop or a blow takes the hero from where he stood.</summary>
sealed class HeightCurve(float seconds, params float[] heights)
{
    public static readonly HeightCurve Hop =
        new(HeroView.HopSeconds, 0, 0, 0, 0.3f, 0.415f, 0.468f, 0.475f, 0.447f, 0.399f, 0.346f, 0.3f, 0.246f, 0.169f, 0.082f, 0);

    public static readonly HeightCurve StruckOnHead =
        new(HeroView.KnockDownSeconds, 0, -0.5f, -0.634f, -0.634f, -0.539f, -0.389f, -0.223f, -0.08f, 0);

    public static readonly HeightCurve StruckFromBelow =
        new(HeroView.KnockDownSeconds, 0, 0.5f, 0.6385f, 0.6487f, 0.5656f, 0.4242f, 0.2595f, 0.1064f, 0);

    public float At(float time)
    {
        var place = Math.Min(time / seconds, 1) * (heights.Length - 1);
        var key = Math.Min((int)place, heights.Length - 2);
        return float.Lerp(heights[key], heights[key + 1], place - key);
    }
}
