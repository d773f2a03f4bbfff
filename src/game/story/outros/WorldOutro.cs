using Quorlix.Look;
using Quorlix.Reporting;
using Quorlix.Services;

namespace Quorlix.Story;

/// <summary>After a land's boss: the freed sage gives Rera the medallion of the next land.</summary>
public abstract class WorldOutro(StorySet set, Performer sage, MedallionGift medaillon) : StageScene(set)
{
    protected Performer Sage => sage;

    /// <summary>The medallion is given and admired, with the photo button, until the next press takes it away.</summary>
    protected IEnumerable<Wait> MedAndTalk()
    {
        sage.Play(Cue.Offre);
        yield return Hush();
        medaillon.Enter();
        rera.Play(Cue.LeveTete);
        yield return Pause(MedallionGift.GrandSeconds);
        Play(Sounds.Story.MedallionAppears, volume: 1);
        rera.Play(Cue.Hourra);
        yield return Pause(2.8f);
        ShareManager.control.AFPhotoOn();
        yield return NextPress(buttonDelay: 1.5f);

        ShareManager.control.AFPhotoOff();
        yield return ExitMedaillonAndTalk();
    }

    /// <summary>Rera flies off, and the main menu comes back.</summary>
    protected IEnumerable<Wait> BackToTheMenu(params Performer[] friends)
    {
        yield return Wait.For(TakeOff(musicFades: true, friends));
        yield return FadeOut();
        Game.Scenes.Load(SceneName.MainMenu);
    }

    /// <summary>The medallion flies to Rera.</summary>
    Wait ExitMedaillonAndTalk()
    {
        medaillon.Leave();
        rera.Play(HeroCue.VictoireLevel);
        return Hush(1);
    }
}
