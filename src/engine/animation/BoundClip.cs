/*
 * Pairs each track of a clip with the channel it writes, so that the animator can pose them all at
 * a given time. The animator's channelOf hands out one channel per node and property, shared
 * between clips.
 */
namespace Quorlix.Engine;

/// <summary>A clip whose tracks have found their nodes.</summary>
sealed class BoundClip
{
    readonly (Track Track, Channel Channel, float[] NameValues)[] tracks;

    public BoundClip(Clip clip, Func<Track, Channel> channelOf)
    {
        Clip = clip;
        tracks = [.. clip.Tracks.Select(track => Bind(track, channelOf(track)))];
    }

    public Clip Clip { get; }

    public bool Keys(Channel channel)
    {
        foreach (var track in tracks)
        {
            if (track.Channel == channel)
                return true;
        }

        return false;
    }

    /// <param name="weight">How far the blend from the previous pose has come, up to 1.</param>
    public void Pose(float time, float weight)
    {
        foreach (var (track, channel, nameValues) in tracks)
        {
            var value = track.At(time);
            // A named track yields an index into its own names, which is swapped here for the
            // channel's number for that name.
            if (nameValues.Length > 0)
                value = nameValues[(int)value];
            // Stepped values switch at once, since a number between two names means nothing.
            channel.Write(weight >= 1 || channel.IsStepped ? value : float.Lerp(channel.BlendStart, value, weight));
        }
    }

    static (Track, Channel, float[]) Bind(Track track, Channel channel) => (track, channel, [.. track.Names.Select(channel.ValueOf)]);
}
