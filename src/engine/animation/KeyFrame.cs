namespace Quorlix.Engine;

/// <summary>A value at a time, written <c>(time, value)</c> or <c>(time, value, ease)</c>. The ease is the way there.</summary>
public readonly record struct KeyFrame(float Time, float Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator KeyFrame((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator KeyFrame((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
