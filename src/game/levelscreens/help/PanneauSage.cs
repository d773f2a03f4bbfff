using Quorlix.Level;
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.LevelScreens;

/// <summary>The sage's advice, between a level's first win and its win screen.</summary>
public sealed class PanneauSage : Component
{
    const float EntranceSeconds = 0.5f, ButtonSeconds = 0.5f;

    /// <summary>For each of the sage's visits, what each of its lines speaks of.</summary>
    static readonly Picture[][] Visits =
    [
        [OrvaLook.White.Still, Icons.Hourglass, Icons.Down, Icons.Star],
        [PowerUp.Wave.Picture, Icons.Hourglass, Icons.Up, CapsuleView.PictureOf(CapsuleKind.Line, 3), OrvaLook.Black.Still, Icons.CardPack],
        [OrvaLook.Black.Still, Icons.Shield, Icons.Heart],
        [OrvaLook.Of(BallType.One).Still, Icons.Down, OrvaLook.Of(BallType.Two).Still, PowerUp.Freeze.Picture, Icons.Perfect],
        [OrvaLook.Split(2).Still, OrvaLook.Split(1).Still, PowerUp.Wave.Picture, Icons.DoubleCombo],
        [OrvaLook.Red.Still, OrvaLook.Blue.Still, CountDownView.PictureOf(1)],
        [OrvaLook.Key.Still, OrvaLook.Locked.Still, CapsuleView.PictureOf(CapsuleKind.Spike, 2)],
    ];

    readonly Master mControl;
    readonly int visit;
    readonly SageView view;

    /// <summary>The next line to type.</summary>
    int indexBulleTextList;

    PanneauSage(int level, Master master)
    {
        (mControl, visit) = (master, GameTables.SagePanelLevels.IndexOf(level));
        view = new SageView(GameTables.WorldOf(level), ActionBouton);
    }

    /// <summary>The number of lines.</summary>
    int nbActions => Visits[visit].Length;

    /// <summary>A node for the top of the scene, with its own canvas.</summary>
    public static Node Build(int level, Master master)
    {
        var panel = new PanneauSage(level, master);
        return panel.view.Node.Add(panel);
    }

    /// <summary>The button: the next line or, after the last, the way out.</summary>
    public void ActionBouton()
    {
        JingleController.control.NextText();
        if (indexBulleTextList < nbActions)
        {
            SpellNext();
            return;
        }

        view.Leave();
        JingleController.control.Play(Sounds.Interface.PanelOut);
        mControl.ExitPanSage();
        After(SageView.LeavingSeconds, Node.Remove);
    }

    protected override void Created() => Start(WaitAndTalk());

    protected override void Shown() => JingleController.control.Play(Sounds.Interface.PanelIn);

    IEnumerable<Wait> WaitAndTalk()
    {
        yield return Wait.Seconds(EntranceSeconds);
        SpellNext();
        yield return Wait.Seconds(ButtonSeconds);
        view.bouton.Show();
    }

    void SpellNext()
    {
        var subject = Visits[visit][indexBulleTextList++];
        view.Say(Texts.Get($"sage_{visit + 1}_{indexBulleTextList}"), subject);
    }
}
