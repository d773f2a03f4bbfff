using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Story;

/// <summary>The first entry into a world: someone speaks to Rera from a panel, and he sets off for the map.</summary>
public abstract class WorldIntro(StorySet set) : Dialogue
{
    protected StorySet Set => set;

    protected Performer rera => set.Rera;

    /// <summary>A panel comes in and types its first line half a second later. The button follows after a delay.</summary>
    protected IEnumerable<Wait> InitialWaitAndText(SpeakerPanel panel, int line, float buttonDelay)
    {
        panel.Enter();
        yield return Pause(0.5f);
        Type(panel, line);
        yield return NextPress(buttonDelay);
    }

    /// <summary>The ending: the panel goes, then Rera, and the screen is black.</summary>
    protected IEnumerable<Wait> Depart(SpeakerPanel panel, bool musicFades, string cue = Cue.Depart)
    {
        panel.Leave();
        yield return Hush(1);
        rera.Play(cue);
        Play(Sounds.Story.ReraBounces, volume: 1);
        yield return Pause(1.5f);
        if (musicFades)
            MusicController.control.FadeToSilence(1);
        yield return FadeOut();
    }
}
