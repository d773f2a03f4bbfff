using Quorlix.Level;
using Quorlix.Look;
using Quorlix.Pieces;

namespace Quorlix.LevelScreens;

/// <summary>The start screen's two power-up slots, with the buttons that swap them and share their charges out.</summary>
sealed class PowerUpAltar
{
    public const float ButtonsY = -200;

    readonly PowerUpSlots slots;
    readonly PowerUpBlock blocBonusG, blocBonusD;
    readonly Node blocBonusVideG = PowerUpBlock.Empty(Side.Left), blocBonusVideD = PowerUpBlock.Empty(Side.Right);

    public PowerUpAltar(PowerUpSlots slots, GestionScreen rules)
    {
        this.slots = slots;
        blocBonusG = new PowerUpBlock(slots, Side.Left, rules.PushBonusGauche);
        blocBonusD = new PowerUpBlock(slots, Side.Right, rules.PushBonusDroite);
        Node = new Node("Bonus", Rising(), blocBonusVideG, blocBonusVideD, blocBonusG.Node, blocBonusD.Node, SwapButton(rules.PermuteBonus))
            .Hidden();
    }

    public Node Node { get; }

    /// <summary>The floating stone itself, which stays when the slots are gone.</summary>
    public static Node Island() => Widgets.Image(Art.Altar).Add(Rising()).At(0, -299);

    public static Node SwapButton(Action pressed) => Widgets.RoundButton(Icons.Swap, pressed, size: 76).Named("Swap").At(0, ButtonsY);

    /// <summary>Brings both slots in. A mastered power-up shows its extra charge arriving.</summary>
    public void SetBonusScreenIn()
    {
        Node.Show();
        Draw(block => block.Arrive());
    }

    public void ShowSwap() => Draw(block => block.Cross());

    /// <summary>Rewrites the charges.</summary>
    public void RefreshBonusText()
    {
        blocBonusD.Refresh();
        blocBonusG.Refresh();
    }

    /// <summary>Makes way for a lesson that brings slots of its own.</summary>
    public void Lend()
    {
        blocBonusD.Node.Hide();
        blocBonusG.Node.Hide();
    }

    /// <summary>Puts the slots back after that lesson, already in place.</summary>
    public void TakeBack() => Draw(block => block.Stand());

    static Animator Rising() => Motions.SlideIn(0, -90);

    void Draw(Action<PowerUpBlock> show)
    {
        blocBonusVideD.IsShown = slots.Right.IsEmpty;
        blocBonusVideG.IsShown = slots.Left.IsEmpty;
        show(blocBonusD);
        show(blocBonusG);
    }
}
