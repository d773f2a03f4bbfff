using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Story;

/// <summary>
/// Steps that no script uses any more. Each moves on to the following line behind the script's back, so no clip may start one.
/// </summary>
public sealed class SpareSteps(Dialogue dialogue)
{
    /// <summary>Shows the next bubble with its pop, and the button half a second later.</summary>
    public void ApparitionBulle(Performer speaker, float buttonDelay = 0.5f)
    {
        dialogue.UpdateTextBulle(speaker, dialogue.LineNumber + 1);
        JingleController.control.PlayApparitionBulle();
        if (buttonDelay == 0)
            dialogue.bouton.Show();
        else
            dialogue.ArriveeBouton(buttonDelay);
    }

    /// <summary>The next bubble, after a short wait.</summary>
    public void WaitAndBulleBase(Performer speaker) => dialogue.After(0.75f, () => ApparitionBulle(speaker));

    /// <summary>The next bubble, after a second, as Rera's question mark goes.</summary>
    public void WaitAndBulle(Performer speaker, Performer rera) => dialogue.After(1, () =>
    {
        ApparitionBulle(speaker);
        rera.Understand();
    });

    /// <summary>The same once a panel has gone, with the button at once.</summary>
    public void WaitPanneauOutAndTalk(Performer speaker) => dialogue.After(1, () => ApparitionBulle(speaker, buttonDelay: 0));

    /// <summary>Changes the words after a second, without a sound.</summary>
    public void WaitAndUpdate(Performer speaker) => dialogue.After(1, () => dialogue.UpdateTextBulle(speaker, dialogue.LineNumber + 1));

    /// <summary>The bubble goes, and the next line is written into a friend's bubble, which stays hidden.</summary>
    public void WaitAndBulleLily(Performer friend) => PassOverLine(friend);

    /// <summary>The bubble goes, and the next line is passed over unseen.</summary>
    public void PassOverLine(Performer friend)
    {
        dialogue.BubbleOut();
        dialogue.After(0.5f, () =>
        {
            dialogue.UpdateTextBulle(friend, dialogue.LineNumber + 1);
            dialogue.DisparitionBulle();
            dialogue.ArriveeBouton();
        });
    }

    /// <summary>Opens the information panel, if the scene has one, and brings the button back behind it.</summary>
    public void WaitAndPanneau(Node? panneauInfo) => dialogue.After(0.25f, () =>
    {
        panneauInfo?.Show();
        dialogue.ArriveeBouton();
    });

    /// <summary>Ogg nods through a line, then points up in silence.</summary>
    public IEnumerable<Wait> WaitAndBulleOgg3(Performer ogg)
    {
        dialogue.BubbleOut();
        yield return Wait.Seconds(0.5f);
        ogg.Play(Cue.HocheNormal);
        ApparitionBulle(ogg, buttonDelay: 3);
        yield return Wait.Seconds(1);
        ogg.Bubble.Disappear();
        yield return Wait.Seconds(0.5f);
        ogg.Play(Cue.MontreHaut);
    }
}
