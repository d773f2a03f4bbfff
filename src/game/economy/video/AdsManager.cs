using Quorlix.Reporting;

namespace Quorlix.Economy;

/// <summary>The rewarded videos. There is no advertiser: the video is the game's own <see cref="ShortFilm"/>.</summary>
public sealed class AdsManager : Singleton<AdsManager>
{
    /// <summary>The name that a rewarded video plays under.</summary>
    public const string placementID = "rewardedVideo";

    /// <summary>From the start of a video until its outcome has been told.</summary>
    public bool IsShowing { get; private set; }

    /// <summary>Plays a video, and calls one of the two actions. A refusal is reported, and the player is warned.</summary>
    /// <param name="reward">Called a frame after a video that was watched to its end.</param>
    public void ShowAd(Action reward, Action refused)
    {
        if (IsShowing)
        {
            Refuse(AdsWarning.NotReady, refused);
            return;
        }

        IsShowing = true;
        var scene = Game.Scenes.Root;
        ShortFilm.Play(result => Start(HandleShowResult(result)), placementID);

        IEnumerable<Wait> HandleShowResult(ShowResult result)
        {
            yield return Wait.NextFrame;
            IsShowing = false;
            if (result == ShowResult.Finished)
                reward();
            else
                Refuse(result == ShowResult.Skipped ? AdsWarning.Skipped : AdsWarning.Failed, scene.IsRemoved ? null : refused);
        }
    }

    static void Refuse(AdsWarning code, Action? refused)
    {
        AnalyticsManager.control.SendAdsWarning(code);
        NotificationController.control.OpenConnexionWarning();
        refused?.Invoke();
    }
}
