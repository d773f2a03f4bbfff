/*
 * Runs one overlay from its opening to its removal. Build calls the private constructor, which
 * picks one of two forms: a booster card whose card and button both take the gift, or two copies
 * of the power-up slots with a plain closing button. Created then brings the slots in and shows a
 * button that was held back. Presses on the copies go to the GestionScreen first, and the copies
 * are redrawn afterwards.
 */
using Quorlix.Level;
using Quorlix.Pieces;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.LevelScreens;

/// <summary>A one-time overlay of the start screen. It shows a copy of the control that it teaches, and hands the presses on.</summary>
public sealed class PanneauOnScreenIn : Component
{
    readonly Lesson lesson;
    readonly GestionScreen sControl;

    /// <summary>The overlay's own power-up slots, if it teaches those.</summary>
    readonly PowerUpBlock[] blocks = [];

    /// <summary>The closing button.</summary>
    readonly Node bouton;

    /// <summary>
    /// Passed by reference to TakePress, so that the press that closes the overlay can be told from
    /// a later one during the fade.
    /// </summary>
    bool isClosing;

    PanneauOnScreenIn(Lesson lesson, GestionScreen screen, Master mControl)
    {
        (this.lesson, sControl) = (lesson, screen);
        // This form returns early and leaves blocks empty, so the loops over the blocks do nothing
        // here. Its button is not hidden, so Created sets no delay.
        if (lesson == Lesson.Shield || lesson == Lesson.DoubleCombo)
        {
            var kind = lesson == Lesson.Shield ? BoosterKind.Shield : BoosterKind.DoubleCombo;
            Action take = lesson == Lesson.Shield ? ExitBouclier : ExitComboDoubler;
            var card = new BoosterCard(kind, take);
            card.Show(BoosterLook.InStock, kind.Stock(PlayDataSP.control));
            bouton = OverlayView.Button(Texts.Key("overlay_take"), take);
            OverlayView.OverBooster(lesson, card.Node, bouton).Add(this);
            return;
        }

        // Only the arrows lesson gives the slots their push actions; in the others they get null.
        var hasArrows = lesson == Lesson.Arrows;
        blocks =
        [
            new(mControl.Slots, Side.Left, hasArrows ? PushBonusGauche : null),
            new(mControl.Slots, Side.Right, hasArrows ? PushBonusDroite : null),
        ];
        bouton = OverlayView.Button(Texts.Key("overlay_ok"), ExitInfo);
        // With arrows the button is there at once. In the charges and swap lessons Created shows
        // it after one second.
        bouton.IsShown = hasArrows;
        OverlayView.OverAltar(lesson, blocks, lesson == Lesson.Swap ? PowerUpAltar.SwapButton(PermuteBonus) : null, bouton).Add(this);
    }

    /// <summary>The plain closing button.</summary>
    public void ExitInfo()
    {
        if (!SfxController.control.TakePress(ref isClosing))
            return;

        // Gives back what Created lent. The arrows lesson has no other way to close, so each Lend
        // meets its TakeBack.
        if (lesson == Lesson.Arrows)
            sControl.Altar.TakeBack();
        Start(FadeAndRemove());
    }

    /// <summary>Closes on the free shield.</summary>
    public void ExitBouclier()
    {
        sControl.SetFreeBouclier();
        Node.Remove();
    }

    /// <summary>Closes on the free double combo.</summary>
    public void ExitComboDoubler()
    {
        sControl.SetFreeComboDoubler();
        Node.Remove();
    }

    /// <summary>The swap button.</summary>
    public void PermuteBonus()
    {
        sControl.PermuteBonus();
        Array.ForEach(blocks, block => block.Cross());
    }

    /// <summary>The arrow to the right.</summary>
    public void PushBonusDroite()
    {
        // The screen comes first: the copies are refreshed only once the push has been made.
        sControl.PushBonusDroite();
        RefreshBonusText();
    }

    /// <summary>The arrow to the left.</summary>
    public void PushBonusGauche()
    {
        sControl.PushBonusGauche();
        RefreshBonusText();
    }

    internal static Node Build(Lesson lesson, GestionScreen screen, Master master) => new PanneauOnScreenIn(lesson, screen, master).Node;

    protected override void Created()
    {
        Array.ForEach(blocks, block => block.Arrive());
        if (lesson == Lesson.Arrows)
            sControl.Altar.Lend();
        if (!bouton.IsShown)
            After(1, bouton.Show);
    }

    void RefreshBonusText() => Array.ForEach(blocks, block => block.Refresh());

    IEnumerable<Wait> FadeAndRemove()
    {
        // Share runs from 0 to 1, so alpha falls from 1 to 0 in a tenth of a second. The node must
        // go last, as the fade is drawn on it.
        yield return Wait.Tween(0.1f, share => Node.Alpha = 1 - share);
        Node.Remove();
    }
}
