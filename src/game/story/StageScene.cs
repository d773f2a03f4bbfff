using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Reporting;
using Quorlix.Services;
using Quorlix.WorldMap;

namespace Quorlix.Story;

/// <summary>A dialogue on a <see cref="StorySet"/>: Rera flies in, talks, and flies off again.</summary>
public abstract class StageScene(StorySet set) : Dialogue
{
    /// <summary>From his cue to his place.</summary>
    const float SwoopSeconds = 1.25f;

    protected StorySet Set => set;

    protected Performer rera => set.Rera;

    /// <summary>The opening: Rera is at his place after so many seconds, and the first line is due so long after that.</summary>
    protected Wait WaitAndBulleInitial(float arrival = 1.20833f, float then = 0.291666f)
    {
        return Wait.For(Steps());

        IEnumerable<Wait> Steps()
        {
            After(Math.Max(0, arrival - SwoopSeconds), () => rera.Play(Cue.Arrivee));
            yield return Pause(arrival);
            Play(Sounds.Story.ReraArrives);

            // Even a pause of nothing would hold the first line back for a frame.
            if (then > 0)
                yield return Pause(then);
        }
    }

    /// <summary>Rera takes off, and his friends follow him with their eyes.</summary>
    protected IEnumerable<Wait> TakeOff(bool musicFades, params Performer[] friends)
    {
        yield return Hush();
        rera.Play(Cue.Depart);
        if (musicFades)
            FadeMusic();

        yield return Pause(0.5f);
        Play(Sounds.Story.ReraArrives);
        yield return Pause(0.3f);
        foreach (var friend in friends)
            friend.Play(Cue.LeveTete);
        yield return Pause(0.5f);
    }

    /// <summary>Lets the music die away. A quick reader gets here while it is still rising, and that ramp would outlast this one.</summary>
    protected virtual void FadeMusic()
    {
        MusicController.control.StopCors();
        MusicController.control.FadeToSilence(2);
    }

    /// <summary>Rera's departure, with which every stage scene starts to end. There is nothing more to photograph.</summary>
    protected Wait DepartRera(bool musicFades, params Performer[] friends)
    {
        ShareManager.control.BoutonPhotoAnimOff();
        return Wait.For(TakeOff(musicFades, friends));
    }

    /// <summary>Fades out into the world's boss level.</summary>
    protected Wait IntoTheBoss()
    {
        return Wait.For(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return FadeOut();
            MusicController.control.ToBoss();
            HandOverToBoss();
        }
    }

    /// <summary>A boss level has no start screen, so its play charge is spent here.</summary>
    protected void HandOverToBoss()
    {
        var data = PlayDataSP.control;
        data.currentLevelName = PlayDataSP.BossLevelName;
        data.currentOrigineMenu = SceneName.WorldMap;
        RefillClock.PlayCharges.Spend();
        data.Save();
        Game.Scenes.Load(SceneName.Level);
    }
}
