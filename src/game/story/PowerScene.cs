using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Story;

/// <summary>A stage scene in which Rera wakes the power of a stele.</summary>
public abstract class PowerScene(StorySet set, Stele stele) : StageScene(set)
{
    /// <summary>From the symbol's lighting to the start of the demonstration.</summary>
    const float WakingSeconds = 1.984f;

    const float TailDelay = 0.167f;

    /// <summary>The wait after the demonstration, at the end of which the stage's theme comes back.</summary>
    Sequence? themeReturn;

    /// <summary>The power's information panel.</summary>
    Window panneauInfo => field ??= PowerPanel.Build(stele, Set.Stage, ExitPanneau).Get<Window>();

    /// <summary>The power's entry in the discoveries book.</summary>
    protected (int Group, int Entry) ThePower => (DiscoveryGroup.PowerUps, stele.Power.MasterySlot);

    /// <summary>Closes the information panel.</summary>
    public void ExitPanneau()
    {
        if (panneauInfo.Close())
            SfxController.control.PlayBoutonStandard();
    }

    protected override void Attached()
    {
        base.Attached();
        Node.Add(new Node("PanneauInfoHolder", new Canvas(DrawOrder.Windows), panneauInfo.Node));
    }

    protected override void FadeMusic()
    {
        // The quickest reader leaves before the theme is back at all.
        themeReturn?.Stop();
        base.FadeMusic();
    }

    /// <summary>Zadav's reaction to the light: his tail stands stiff until the demonstration is over.</summary>
    protected static IEnumerable<Wait> TailStands(Performer zadav, bool gasps = false)
    {
        var chatQueueAnim = Zadav.TailOf(zadav.Figure);
        yield return Pause(TailDelay);
        if (gasps)
            Play(Sounds.Story.Exclamation);
        chatQueueAnim.Trigger(Cue.StopQueue);
        yield return Pause(WakingSeconds - TailDelay + Demonstration.Seconds);
        chatQueueAnim.Trigger(Cue.StartQueue);
    }

    /// <summary>The others' reaction: one of them may start, then all look up at the demonstration.</summary>
    protected static IEnumerable<Wait> Watching(Performer? startled, params Performer[] watchers)
    {
        yield return Pause(0.467f);
        yield return startled is null ? Pause(1) : Startled(startled, volume: 0.4f);
        yield return Pause(2.017f);
        Array.ForEach(watchers, watcher => watcher.Play(Cue.LeveTete));
        yield return Pause(7.5f);
        Array.ForEach(watchers, watcher => watcher.Play(Cue.BaisseTete));
    }

    /// <summary>The power's arrival: Rera concentrates, the stele lights up, and its power is shown overhead.</summary>
    /// <param name="reaction">What the others do, counted from the lighting.</param>
    protected Wait ArriveeBonus(IEnumerable<Wait> reaction, float firstHum = 2)
    {
        return Wait.For(Steps());

        IEnumerable<Wait> Steps()
        {
            MusicController.control.FadeToSilence(2);
            rera.Play(Cue.Concentration);
            Set.Frame(Shot.Close);
            yield return Hush(firstHum);
            foreach (var seconds in (float[])[2, 2, 3])
            {
                Play(Sounds.Story.Concentration);
                stele.Stir();
                yield return Pause(seconds);
            }

            Play(Sounds.Story.SteleLights, volume: 1);
            stele.AllumageBonusSymb();
            Set.Jolt(stele.Light);
            Start(reaction);
            After(WakingSeconds / 2, () => Set.Frame(Shot.Overhead));
            yield return Pause(WakingSeconds);

            stele.LancementBonus();
            After(Demonstration.Seconds - 1, () => Set.Frame(Shot.Wide));
            yield return Pause(Demonstration.Seconds);
            themeReturn = After(2, () => MusicController.control.FadeInToPalier(4));
        }
    }

    /// <summary>Shows the information panel, and goes on half a second after it is closed.</summary>
    protected Wait ApparitionPanneau(bool atOnce = false)
    {
        return Wait.For(Steps());

        IEnumerable<Wait> Steps()
        {
            if (!atOnce)
                yield return Hush();
            panneauInfo.Open();
            yield return Wait.Until(() => !panneauInfo.IsOpen);
            yield return Pause(0.5f);
        }
    }

    /// <summary>The ending: Rera leaves, and the world map comes back.</summary>
    protected Wait BackToTheMap(params Performer[] friends)
    {
        return Wait.For(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return DepartRera(musicFades: true, friends);
            yield return FadeOut();
            ToMap();
        }
    }
}
