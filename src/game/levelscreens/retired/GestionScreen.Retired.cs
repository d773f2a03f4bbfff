namespace Quorlix.LevelScreens;

public sealed partial class GestionScreen
{
    /// <summary>The buttons of a lost challenge, from before it had its cross: Play goes, and nothing comes.</summary>
    public void SetBoutonScreenOutLoseSC() => view.boutonJouer.Hide();
}
