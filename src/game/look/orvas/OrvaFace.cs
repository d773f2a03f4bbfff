namespace Quorlix.Look;

/// <summary>An expression: a pair of eyes and a mouth.</summary>
public sealed class OrvaFace(string eyes, string mouth)
{
    public static readonly OrvaFace Smiling = new("open", "smile");
    public static readonly OrvaFace Happy = new("happy", "laugh");
    public static readonly OrvaFace Squeezed = new("squeezed", "laugh");
    public static readonly OrvaFace Surprised = new("open", "round");
    public static readonly OrvaFace Worried = new("worried", "wavy");
    public static readonly OrvaFace Asleep = new("shut", "round");
    public static readonly OrvaFace Glaring = new("glaring", "fangs");
    public static readonly OrvaFace Spent = new("spent", "round");

    public Picture Eyes { get; } = $"orvas/orvas#eyes-{eyes}";

    public Picture Mouth { get; } = $"orvas/orvas#mouth-{mouth}";

    /// <summary>Its eyes are open, and so have something to blink.</summary>
    public bool Blinks { get; } = eyes is "open" or "worried" or "glaring";
}
