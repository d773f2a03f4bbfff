namespace Quorlix.Story;

/// <summary>The first sketch of the meeting with the cat, from before the texts were translated. No scene holds it.</summary>
/// <param name="bulleGauche">The bubble's picture with its tail to the left, and <paramref name="bulleDroite"/> to the right.</param>
public sealed class M1P1ControlOld(Node bulle, Sprite bulleSR, Label bulleText, Picture bulleGauche, Picture bulleDroite) : Component
{
    static readonly string[] bulleTextList =
        ["Miaou", "Bonjour Monsieur", "Salut Rera. \n T'as fait bon voyage ?", "Oui, je vous remercie."];

    int indexBulleTextList;
    int indexAction;

    public void ApparitionBulle() => bulle.Show();

    public void DisparitionBulle() => bulle.Hide();

    public void UpdateTextBulle() => bulleText.Text = bulleTextList[++indexBulleTextList];

    /// <summary>Turns the bubble toward the other speaker.</summary>
    public void RetournementBulle() => bulleSR.Picture = bulleSR.Picture == bulleDroite ? bulleGauche : bulleDroite;

    /// <summary>A press of the next button. The sketch stops at its third line.</summary>
    public void ActionBouton()
    {
        if (indexAction > 1)
            return;

        UpdateTextBulle();
        if (indexAction++ == 0)
            RetournementBulle();
    }

    protected override void Created() => (bulleSR.Picture, bulleText.Text) = (bulleGauche, bulleTextList[0]);
}
