using Quorlix.Level;
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Reporting;

/// <summary>Takes the player's photos, frames them, saves them as a picture file, and offers to share them.</summary>
public sealed class ShareManager : Singleton<ShareManager>
{
    public const string PicturePath = "/images/SavedScreen.png";

    const string Hashtag = "#Quorlix";

    readonly ShareView view;

    /// <summary>The text of each kind of photo, read once: a later change of language leaves them as they are.</summary>
    readonly Dictionary<string, string> sharedMessage =
        ((string[])["share_level", "share_challenge", "share_anim", "share_discovery", "share_collection", "share_completion"])
        .ToDictionary(key => key, key => Texts.Get(key));

    /// <summary>What the last photo is of.</summary>
    Subject? subject;

    /// <summary>The picture of the last phase has not been taken yet.</summary>
    bool isShotDue;

    Snapshot? shareXtraTexture;

    public ShareManager() => view = new ShareView(this);

    /// <summary>The picture of the last phase, as the win screen shows it.</summary>
    public Snapshot? shareXtraSprite { get; private set; }

    /// <summary>The last photo, in its frame.</summary>
    public Snapshot? shareTexture => view.sharedImg.Snapshot;

    static PlayDataSP Data => PlayDataSP.control;

    static AnalyticsManager Analytics => AnalyticsManager.control;

    Box WholeScreen => new(Vector2.Zero, Game.Screen.Size);

    /// <summary>What follows every shared text: the hashtag, and the game's page if it has one.</summary>
    internal static string sharedLinks => Links.GamePage is { } page ? $" {Hashtag}\n{page}" : $" {Hashtag}";

    /// <summary>A play begins, or an attempt at its last phase: the picture of any earlier one is dropped.</summary>
    public void ResetInGameScreenShot()
    {
        shareXtraTexture?.Dispose();
        (shareXtraTexture, shareXtraSprite, isShotDue) = (null, null, true);
    }

    /// <summary>Takes the picture of the last phase, once for each attempt at it.</summary>
    public void InGameScreenShot()
    {
        if (isShotDue)
            Start(WaitAndInGameScreenShot());
        isShotDue = false;
    }

    /// <summary>Hands the picture of the last phase to the win screen.</summary>
    public void SetXtraSprite() => shareXtraSprite = shareXtraTexture;

    /// <summary>The photo of a won level, with its stars.</summary>
    public void PhotoScreenOutWin() =>
        PhotoOfLevel(PhotoFrames.Level(shareXtraSprite, Data.currentLevelNumber, Game.Scenes.Find<Master>()!.Result));

    /// <summary>The photo of a won level of the last world, which has no stars.</summary>
    public void PhotoScreenOutWin4() => PhotoOfLevel(PhotoFrames.LastWorld(shareXtraSprite, Data.currentLevelNumber));

    /// <summary>The photo of a completed challenge.</summary>
    public void PhotoScreenOutWinSC() => Take(
        new(sharedMessage["share_challenge"], Analytics.SendShareChallenge),
        () => PhotoFrames.Challenge(shareXtraSprite, Data.sCCurrentSection));

    /// <summary>The photo of a story scene, which stands still until the panel is closed, so that the photo counts real time.</summary>
    public void PhotoAnim()
    {
        Time.Scale = 0;
        Take(new(sharedMessage["share_anim"], Analytics.SendShareAnim), () => PhotoFrames.Scene(Shoot(WholeScreen)), inRealTime: true);
    }

    /// <summary>The photo of a page of the discoveries book.</summary>
    /// <param name="resetPostScreenShot">Called once the picture is taken, for the menu to show its buttons again.</param>
    public void PhotoMenuDecouverte(Node area, int currentOnglet, int currentFiche, Action resetPostScreenShot) => PhotoOfMenu(
        new(sharedMessage["share_discovery"], () => Analytics.SendShareDecouverte(currentOnglet, currentFiche)),
        area, PhotoFrames.Discovery, resetPostScreenShot);

    /// <summary>The photo of a power-up's puzzle.</summary>
    public void PhotoMenuCollection(Node area, int currentBonus, Action resetPostScreenShot) => PhotoOfMenu(
        new(sharedMessage["share_collection"], () => Analytics.SendShareCollection(currentBonus)),
        area, PhotoFrames.Collection, resetPostScreenShot);

    /// <summary>The photo of the completion score.</summary>
    public void PhotoMenuCompletion(Node area, string percentage, Action resetPostScreenShot) => PhotoOfMenu(
        new($"{percentage}% {sharedMessage["share_completion"]}", Analytics.SendShareCompletion),
        area, PhotoFrames.Completion, resetPostScreenShot);

    /// <summary>Shows the photo button of a world's outro.</summary>
    public void AFPhotoOn() => view.boutonPhotoAF.Show();

    public void AFPhotoOff() => view.boutonPhotoAF.Hide();

    /// <summary>Takes away the photo button of a story scene.</summary>
    public void BoutonPhotoAnimOff() => view.boutonPhotoAnim.Hide();

    public void AntiTouchOff() => view.antitouch.Hide();

    public void ShareButton()
    {
        SfxController.control.PlayBoutonStandard();
        if (subject is null)
            return;

        subject.Report();
        var files = Game.Platform.Files;
        if (!files.Exists(PicturePath))
            return;

        var isCopied = Game.Platform.Share.Send(PicturePath, subject.Message + sharedLinks);
        BriefMessage.Show($"{Texts.Get(isCopied ? "share_copied" : "share_saved")}\n{files.FullPath(PicturePath)}");
    }

    public void ExitShare() => Start(WaitAndExitShare());

    protected override void Attached() => Node.Add(view.Node);

    protected override void Shown() => Game.Scenes.Loaded += SetPhotoButtons;

    protected override void Hidden() => Game.Scenes.Loaded -= SetPhotoButtons;

    static void Play(Sound sound) => SfxController.control.Play(sound);

    void SetPhotoButtons(string scene)
    {
        view.boutonPhotoAnim.IsShown = SceneName.Stories.Contains(scene);
        AFPhotoOff();
    }

    IEnumerable<Wait> WaitAndInGameScreenShot()
    {
        yield return Wait.EndOfFrame;
        shareXtraTexture = Shoot(WholeScreen);
    }

    void PhotoOfLevel(Print print) => Take(new(sharedMessage["share_level"], Analytics.SendShareNiveau), () => print);

    void PhotoOfMenu(Subject what, Node area, Func<Snapshot, Print> frame, Action resetPostScreenShot) => Take(what, () =>
    {
        var wanted = area.ScreenBounds;
        var shot = Shoot(new Box(Vector2.Max(wanted.Min, Vector2.Zero), Vector2.Min(wanted.Max, Game.Screen.Size)));
        resetPostScreenShot();
        return frame(shot);
    });

    void Take(Subject what, Func<Print> frame, bool inRealTime = false)
    {
        Data.stat_session_nbPhoto++;
        subject = what;
        Play(Sounds.Interface.Shutter);
        view.antitouch.Show();
        Start(WaitAndScreenShot(frame, inRealTime));
    }

    IEnumerable<Wait> WaitAndScreenShot(Func<Print> frame, bool inRealTime)
    {
        yield return Wait.EndOfFrame;

        // The frame is on the screen only for as long as it takes to read it: no player ever sees it there.
        var print = frame();
        view.Node.Add(print.Node);
        var photo = Shoot(print.Node.ScreenBounds);
        print.Node.Remove();
        view.Present(photo, print.PreviewSize);
        var isSaved = Save(photo);

        yield return inRealTime ? Wait.RealSeconds(0.2f) : Wait.Seconds(0.2f);
        Play(Sounds.Interface.PanelIn);
        yield return inRealTime ? Wait.RealSeconds(0.3f) : Wait.Seconds(0.3f);
        view.shareBouton.IsShown = isSaved;
        AntiTouchOff();
        if (!isSaved)
            BriefMessage.Show(Texts.Key("share_failed"));
    }

    /// <summary>Reads a part of the screen, without its buttons and messages.</summary>
    Snapshot Shoot(Box area)
    {
        // They are only made transparent meanwhile, since hiding would restart them.
        var clutter = Game.Scenes.All<Button>().Select(button => button.Node).Append(BriefMessage.controlOrNull?.Node).OfType<Node>();
        (Node Node, float Alpha)[] leftOut = [.. clutter.Select(node => (node, node.Alpha))];
        foreach (var (node, _) in leftOut)
            node.Alpha = 0;
        var shot = Snapshot.Take(Game, area);
        foreach (var (node, alpha) in leftOut)
            node.Alpha = alpha;
        return shot;
    }

    bool Save(Snapshot photo)
    {
        try
        {
            Game.Platform.Files.Write(PicturePath, photo.ToPng());
            return true;
        }
        catch (IOException error)
        {
            Game.Platform.Log.Write($"The photo could not be saved: {error.Message}");
            return false;
        }
    }

    IEnumerable<Wait> WaitAndExitShare()
    {
        view.antitouch.Show();
        Play(Sounds.Interface.PanelOut);
        view.sharedObj.Get<Animator>().Trigger(ShareView.Exit);
        view.shareBouton.Hide();
        yield return Wait.RealSeconds(ShareView.ExitSeconds);
        view.sharedObj.Hide();
        AntiTouchOff();
        Time.Scale = 1;
    }

    /// <param name="Message">The text that goes with the picture.</param>
    /// <param name="Report">Sends the event of a share.</param>
    sealed record Subject(string Message, Action Report);
}
