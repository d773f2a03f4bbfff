namespace Quorlix.Reporting;

/// <summary>Takes the pictures that the player may share.</summary>
public sealed class ShareManager : Singleton<ShareManager>
{
    /// <summary>The picture of the last phase, for the win screen.</summary>
    public Snapshot? InGamePicture { get; private set; }

    /// <summary>The win screen's preview.</summary>
    public Snapshot? shareXtraSprite { get; private set; }

    public void SetXtraSprite() => shareXtraSprite = InGamePicture;

    public void PhotoScreenOutWin()
    {
    }

    public void PhotoScreenOutWin4()
    {
    }

    public void PhotoScreenOutWinSC()
    {
    }

    public void ResetInGameScreenShot() => InGamePicture = null;

    public void InGameScreenShot()
    {
    }

    public void PhotoMenuCompletion() => Game.Scenes.Find<Menus.MenuCompletion>()?.ResetPostScreenShot();

    public void PhotoMenuCollection() => Game.Scenes.Find<Menus.MenuCollections>()?.ResetPostScreenShot();

    public void PhotoMenuDecouverte() => Game.Scenes.Find<Menus.MenuDecouvertes>()?.ResetPostScreenShot();

    /// <summary>Takes away the photo button of a story scene.</summary>
    public void BoutonPhotoAnimOff() => Node.Find("BoutonPhotoAnim")?.Hide();

    /// <summary>Offers the photo button over a medallion.</summary>
    public void AFPhotoOn() => Node.Find("BoutonPhotoAF")?.Show();

    public void AFPhotoOff() => Node.Find("BoutonPhotoAF")?.Hide();
}
