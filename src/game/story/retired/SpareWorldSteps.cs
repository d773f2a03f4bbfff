using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Story;

/// <summary>Passages that were cut from the intros and outros. They move on behind the script's back, so no clip may start one.</summary>
public sealed class SpareWorldSteps(Dialogue dialogue)
{
    readonly SpareSteps steps = new(dialogue);

    /// <summary>Types a line after half a second.</summary>
    public void WaitRetourneAndText(SpeakerPanel panel, string line) => dialogue.After(0.5f, () => panel.Typewriter.SpellSentence(line));

    /// <summary>The four seconds of a surprise, with nobody there to be surprised.</summary>
    public void Exclamation() => dialogue.ArriveeBouton(4);

    /// <summary>The pause in which a medallion would leave, then a typed line.</summary>
    public IEnumerable<Wait> DepartMedaillon(SpeakerPanel panel, string line)
    {
        dialogue.bouton.Hide();
        yield return Wait.Seconds(1);
        panel.Typewriter.SpellSentence(line);
        dialogue.ArriveeBouton(1);
    }

    /// <summary>Rera starts in silence, the sage looks round, and the friend looks up and speaks.</summary>
    public IEnumerable<Wait> GouvTourneTeteAndTalk(Performer rera, Performer friend, Performer sage)
    {
        dialogue.BubbleOut();
        yield return Wait.Seconds(0.5f);
        yield return rera.Exclaim(seconds: 1);
        yield return Wait.For(Move((0.5f, sage, Cue.TourneTete), (0.5f, friend, Cue.LeveTete)));
        steps.ApparitionBulle(friend);
    }

    /// <summary>The sage faces forward, the friend looks down, and the sage speaks.</summary>
    public IEnumerable<Wait> HumAndTalk(Performer friend, Performer sage)
    {
        dialogue.BubbleOut();
        yield return Wait.For(Move((0.5f, sage, Cue.TeteStandard), (0.5f, friend, Cue.BaisseTete)));
        steps.ApparitionBulle(sage);
    }

    /// <summary>Zadav starts and looks up, before the next line.</summary>
    public IEnumerable<Wait> ChatInquiet(Performer zadav, Performer speaker)
    {
        dialogue.BubbleOut();
        yield return zadav.Exclaim(seconds: 1);
        zadav.Play(Cue.LeveTete);
        yield return Wait.Seconds(1);
        steps.ApparitionBulle(speaker);
    }

    /// <summary>The medallion shows itself to three chimes, and goes without a press.</summary>
    public IEnumerable<Wait> ApparitionPierre(MedallionGift medaillon, Performer speaker)
    {
        dialogue.bouton.Hide();
        yield return Wait.Seconds(0.15f);
        medaillon.Enter();
        (float Wait, Sound Chime)[] chimes =
            [(0.5f, Sounds.Story.MedallionLights), (1, Sounds.Story.MedallionLights), (1, Sounds.Map.Gate)];
        foreach (var (wait, chime) in chimes)
        {
            yield return Wait.Seconds(wait);
            JingleController.control.Play(chime);
        }

        yield return Wait.Seconds(2.5f);
        medaillon.Leave();
        dialogue.BubbleOut();
        yield return Wait.Seconds(1);
        steps.ApparitionBulle(speaker);
    }

    /// <summary>Rera leaves, the sage turns sadly away, and the friend speaks up.</summary>
    public IEnumerable<Wait> DepartRera(Performer rera, Performer friend, Performer sage)
    {
        dialogue.BubbleOut();
        yield return Wait.For(Move(
            (0.5f, rera, Cue.Depart), (0.8f, friend, Cue.LeveTete), (2, friend, Cue.BaisseTete), (2, sage, Cue.Retourne),
            (2, friend, Cue.LeveTete)));
        yield return Wait.Seconds(1);
        steps.ApparitionBulle(friend);
    }

    /// <summary>Lali's last word cheers the governor up, and may end the scene.</summary>
    public IEnumerable<Wait> LilyAndFinal(Performer lali, Performer governor, bool endsScene)
    {
        dialogue.BubbleOut();
        yield return Wait.Seconds(0.5f);
        lali.Play(Cue.LeveBras);
        governor.Play(Cue.Releve);
        dialogue.UpdateTextBulle(lali, dialogue.LineNumber + 1);
        JingleController.control.PlayApparitionBulle();
        if (!endsScene)
            yield break;

        yield return Wait.Seconds(3);
        Fader.control.Transition(1);
        yield return Wait.Seconds(1);
        dialogue.Game.Scenes.Load(SceneName.MainMenu);
    }

    static IEnumerable<Wait> Move(params (float Delay, Performer Who, string Cue)[] moves)
    {
        foreach (var (delay, who, cue) in moves)
        {
            yield return Wait.Seconds(delay);
            who.Play(cue);
        }
    }
}
