using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.WorldMap;

/// <summary>The little play in which Zadav presents the challenges, once in a save. One button moves it on.</summary>
public sealed class AnimIntroSuperCombo2(Action ended) : Component
{
    public const string ArriveeMonstre = "arriveeMonstre";

    /// <summary>From the monster's cue until Zadav speaks again.</summary>
    public const float ArrivalSeconds = 3;

    /// <summary>From the monster's roar until Zadav starts, and until the monster vanishes.</summary>
    public const float FrightSeconds = 0.5f, VanishSeconds = 2;

    public const float FirstBubbleSeconds = 0.666f, LastBubbleSeconds = 0.75f;

    int indexBulleTextList;
    int indexAction = 1;

    /// <summary>The bubble's text.</summary>
    public required Node bulleText { private get; init; }

    /// <summary>The one button, which wears one of the two faces below.</summary>
    public required Node bouton { private get; init; }

    public required Node boutonNextImg { private get; init; }

    public required Node boutonOKImg { private get; init; }

    /// <summary>Stages the bubble, Zadav and the monster together.</summary>
    public required Animator ensembleAnim { private get; init; }

    /// <summary>The monster's own gestures.</summary>
    public required Animator monstreAnim { private get; init; }

    /// <summary>Zadav's tail.</summary>
    public required Animator queueAnim { private get; init; }

    public required Node sceneObj { private get; init; }

    /// <summary>The rules of the challenges, which end the play.</summary>
    public required Node blocInfo { private get; init; }

    static JingleController Jingles => JingleController.control;

    /// <summary>The button is pressed.</summary>
    public void ActionBouton()
    {
        if (blocInfo.IsShown)
        {
            SfxController.control.PlayBoutonStandard();
            MusicController.control.ToMenu();
            Node.Hide();
            ended();
            return;
        }

        Jingles.NextText();
        switch (indexAction++)
        {
            case 1: UpdateTextBulle(); break;
            case 2: WithoutButton(WaitAndApparitionMonstre()); break;
            case 3: WithoutButton(Dance()); break;
            case 4: WithoutButton(WaitAndExclam()); break;
            case 5: WithoutButton(Bow()); break;
            case 6: WithoutButton(WaitAndBoutonFinal()); break;
        }
    }

    protected override void Created()
    {
        UpdateTextBulle();
        WithoutButton(WaitInitial());
    }

    static IEnumerable<Wait> WaitInitial()
    {
        MusicController.control.ToPalier();
        yield return Wait.Seconds(FirstBubbleSeconds);
        Jingles.PlayApparitionBulle();
        yield return Wait.Seconds(0.833f);
    }

    /// <summary>Writes the next line in the bubble.</summary>
    void UpdateTextBulle() => bulleText.SetText(Texts.Key($"intro_sc_{++indexBulleTextList}"));

    void WithoutButton(IEnumerable<Wait> beat)
    {
        Start(Steps());

        IEnumerable<Wait> Steps()
        {
            bouton.Hide();
            yield return Wait.For(beat);
            bouton.Show();
        }
    }

    /// <summary>The monster bounds in.</summary>
    IEnumerable<Wait> WaitAndApparitionMonstre()
    {
        ensembleAnim.Trigger(ArriveeMonstre);
        yield return Wait.Seconds(1);
        UpdateTextBulle();
        yield return Wait.Seconds(ArrivalSeconds - 1);
        Jingles.PlayApparitionBulle();
    }

    IEnumerable<Wait> Dance()
    {
        UpdateTextBulle();
        ensembleAnim.Trigger(Cue.Yeah);
        monstreAnim.Trigger(MoonImp.VersDanse2);
        yield return Wait.Seconds(1);
    }

    /// <summary>The monster roars, and is gone in a puff.</summary>
    IEnumerable<Wait> WaitAndExclam()
    {
        ensembleAnim.Trigger(Cue.Exclam);
        yield return Wait.Seconds(FrightSeconds);
        Jingles.source.PlayOneShot(Sounds.Story.Exclamation, 0.7f);
        queueAnim.Trigger(Cue.StopQueue);
        yield return Wait.Seconds(VanishSeconds - FrightSeconds);
        Jingles.source.PlayOneShot(Sounds.Story.Poof);
        yield return Wait.Seconds(2);
    }

    IEnumerable<Wait> Bow()
    {
        UpdateTextBulle();
        ensembleAnim.Trigger(Cue.Final);
        yield return Wait.Seconds(LastBubbleSeconds);
        Jingles.PlayApparitionBulle();
        yield return Wait.Seconds(1 - LastBubbleSeconds);
    }

    /// <summary>The rules are left alone long enough to be noticed.</summary>
    IEnumerable<Wait> WaitAndBoutonFinal()
    {
        sceneObj.Hide();
        blocInfo.Show();
        yield return Wait.Seconds(2);
        boutonNextImg.Hide();
        boutonOKImg.Show();
    }
}
