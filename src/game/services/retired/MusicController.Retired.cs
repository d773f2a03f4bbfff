namespace Quorlix.Services;

public sealed partial class MusicController
{
    /// <summary>A cross-fade whose halves have their own lengths. It starts from full volume, whatever the volume was.</summary>
    public IEnumerable<Wait> AsymFade(Sound clip, float exitTime, float enterTime)
    {
        yield return Ramp(1, 0, exitTime);
        SwitchTo(clip, volume: 0);
        yield return Ramp(0, 1, enterTime);
    }
}
