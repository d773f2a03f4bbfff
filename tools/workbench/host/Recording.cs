namespace Quorlix.Workbench;

/// <summary>What the mixer gives a sound card, read in the blocks that the desktop's speakers ask for as the frames go by.</summary>
public sealed class Recording(MixerOutput output)
{
    const int BlockFrames = 512;

    readonly List<float> left = [], right = [];
    readonly float[] block = new float[BlockFrames * MixerOutput.Channels];
    double owed;

    public Waveform Wave => new([.. left], [.. right]);

    internal void Hear(float seconds)
    {
        for (owed += seconds * MixerOutput.SampleRate; owed >= BlockFrames; owed -= BlockFrames)
        {
            output.Read(block);
            for (var i = 0; i < BlockFrames; i++)
            {
                left.Add(block[2 * i]);
                right.Add(block[2 * i + 1]);
            }
        }
    }
}
