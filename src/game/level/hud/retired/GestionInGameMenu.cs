/*
 * Drives the first HUD's view from the state of the Master. The public methods are signals: each
 * reads the phase, combo or lives at the moment of the call, then changes the view at once or
 * starts an animation. The bar and the column each have a path for the combo, and both end in
 * PassThreshold, which shares palierPasse between them.
 */
using System.Globalization;
using Quorlix.Look;
using Quorlix.Player;

namespace Quorlix.Level;

/// <summary>The first HUD, with bars at the top and two columns of cells. <see cref="GestionInGameMenu2"/> replaced it.</summary>
public sealed class GestionInGameMenu : Component
{
    const float dureeLevelUpAnim = 0.6f, dureeComboUpAnim = 0.4f;

    readonly Master mControl;
    readonly OldHudView view;

    /// <summary>Which thresholds have been celebrated, on the bar or in the column.</summary>
    readonly bool[] palierPasse = new bool[OldHudView.ThresholdCount];

    public GestionInGameMenu(Master master) => (mControl, view) = (master, new OldHudView(master));

    int nbLancer => mControl.nbPhases;

    /// <summary>
    /// The bar spans the gaps between phases: 5 phases make 4 steps. A single phase has no gap, and
    /// 0 avoids the division by zero.
    /// </summary>
    float levelBarInc => nbLancer == 1 ? 0 : OldHudView.BarWidth / (nbLancer - 1);

    float comboBarInc => OldHudView.BarWidth / nbLancer;

    public void LevelUp()
    {
        view.currentLevelText.SetText("");
        Start(LevelUpAnim(mControl.currentPhase));
    }

    public void ComboUp()
    {
        view.comboBarAnim.Trigger(OldHudView.Highlight);
        Start(ComboUpAnim(mControl.currentCombo));
    }

    public void PanelLevelUp() => Start(view.levelRect.Fill(mControl.currentPhase));

    /// <summary>
    /// Combos count from 1 and cells from 0, so a combo of 1 fills cell 0.
    /// </summary>
    public void PanelComboUp() => Start(PanelComboUpAnim());

    /// <summary>
    /// Needs currentCombo to hold the length of the broken combo still: at 0 no cell would be
    /// emptied.
    /// </summary>
    public void PanelComboReset() => view.comboRect.Empty(mControl.currentCombo);

    /// <summary>The combo is broken: its bar empties, and a marker stays at the best one.</summary>
    public void ResetComboBar()
    {
        view.comboBar.Length = 0;
        view.currentComboText.SetText("x0");
        // A marker already in sight stays where it is. ComboUpAnim hides it when the combo reaches
        // the best, so the next break can place it afresh.
        if (mControl.currentComboMax > 0 && !view.comboTaquet.IsShown)
        {
            view.comboTaquet.X = view.PlaceOfCombo(mControl.currentComboMax);
            view.comboTaquet.Show();
        }
    }

    public void LifeDown() => Heart(mControl.nbVies).Picture = Icons.HeartEmpty;

    public void LifeUp() => Heart(1).Picture = Heart(2).Picture = Icons.Heart;

    /// <summary>Takes one off the left power-up's count.</summary>
    public void RefreshBonusGauche() => CountDown(view.bonusGaucheText);

    /// <summary>Takes one off the right power-up's count.</summary>
    public void RefreshBonusDroite() => CountDown(view.bonusDroiteText);

    protected override void Attached() => Node.Add(view.Node);

    protected override void Created()
    {
        // The children begin with heart 2, hence the + 2: with two lives the first child shows and
        // the next does not.
        foreach (var (index, heart) in view.viesObj.Children.Index())
            heart.IsShown = index + 2 <= PlayDataSP.control.nbVies;
    }

    static void CountDown(Node count)
    {
        // The label itself holds the count: "3" becomes "2" and "1" becomes blank. Blank text does
        // not parse, so further calls change nothing.
        if (int.TryParse(count.Get<Label>().Text, CultureInfo.InvariantCulture, out var left))
            count.SetText(left == 1 ? "" : $"{left - 1}");
    }

    /// <summary>The first heart holds the others.</summary>
    Sprite Heart(int number) => (number == 1 ? view.viesObj : view.viesObj.Get($"{number}")).Get<Sprite>();

    IEnumerable<Wait> LevelUpAnim(int phaseWon)
    {
        // phaseWon counts from 0. In a level of 3 phases, winning phase 1 fills the second half of
        // the bar, writes "3" and lights the end.
        var isLastNext = nbLancer == phaseWon + 2;
        if (isLastNext)
            view.movingDot.Picture = OldHudView.startEndDot;
        yield return Wait.Tween(dureeLevelUpAnim, share => view.levelBar.Length = (phaseWon + share) * levelBarInc);

        if (phaseWon == 0)
            view.movingDot.Picture = OldHudView.middleDot;
        if (isLastNext)
        {
            view.lastLevelText.SetText("");
            view.HLLastLevel.Play();
        }

        view.currentLevelText.SetText($"{phaseWon + 2}");
    }

    IEnumerable<Wait> ComboUpAnim(int combo)
    {
        yield return Wait.Tween(dureeComboUpAnim, share => view.comboBar.Length = (combo - 1 + share) * comboBarInc);
        view.currentComboText.SetText($"x{mControl.currentCombo}");
        if (mControl.currentCombo == mControl.currentComboMax)
            view.comboTaquet.Hide();
        if (PassThreshold() is { } threshold)
            view.Celebrate(threshold);
    }

    IEnumerable<Wait> PanelComboUpAnim()
    {
        yield return Wait.For(view.comboRect.Fill(mControl.currentCombo - 1));
        if (PassThreshold() is { } threshold)
            view.Stars[threshold].SetIcon(Icons.Star);
    }

    /// <summary>The first threshold that a new best combo stands on, from 0, unless it has been celebrated already.</summary>
    int? PassThreshold()
    {
        var threshold = Array.IndexOf(view.Thresholds, mControl.currentCombo);
        if (threshold < 0 || mControl.currentCombo != mControl.currentComboMax || palierPasse[threshold])
            return null;

        // Asking also uses the threshold up: a second call gets null, so a caller that receives a
        // number must celebrate it.
        palierPasse[threshold] = true;
        return threshold;
    }
}
