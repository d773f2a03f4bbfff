using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.WorldMap;

/// <summary>
/// The window that lists the challenges, in the main menu. The arrow keys pick an open challenge, left and right in order and up and
/// down by rows, and Enter presses the one picked.
/// </summary>
/// <param name="starsCurrent">Shows how many challenges are finished.</param>
/// <param name="starsTotal">Shows how many are unlocked.</param>
public sealed class SCMenuGeneral(Node starsCurrent, Node starsTotal) : Component
{
    /// <summary>Kept between a picked entry and the edges of the list, which scrolls to show it.</summary>
    const float PickedMargin = 28;

    SCMenuPastilleScript? picked;

    ScrollView Scroller => field ??= Node.All<ScrollView>().Single();

    /// <summary>Remembers where the list stands, until the game is closed.</summary>
    public void RecPosSCMenu() => PlayDataSP.control.posScrollerSCFenetre = Scroller.Progress;

    protected override void Shown()
    {
        var data = PlayDataSP.control;
        starsCurrent.SetText($"{data.superStars}");
        starsTotal.SetText($"/{data.sCprogress.TakeWhile(best => best != ChallengeProgress.Locked).Count()}");
        Scroller.Progress = data.posScrollerSCFenetre;
        picked?.Pick(false);
        picked = null;
    }

    protected override void Frame()
    {
        var arrow = ArrowKeys.Pressed(Game.Input);
        var isMainKey = picked is not null && (Game.Input.WasPressed(Key.Enter) || Game.Input.WasPressed(Key.Space));
        if ((arrow == Vector2.Zero && !isMainKey) || !ArrowKeys.Reach(Node, Scroller.Node.ScreenPosition))
            return;

        if (arrow != Vector2.Zero)
            Pick(Beside(arrow));
        else if (picked is { } entry && !ArrowKeys.Reach(entry.Node, entry.Node.ScreenPosition))
        {
            // The wheel or a drag has taken the picked entry out of sight, where Enter cannot reach it: it comes back and is pressed.
            Pick(entry);
            entry.SectionPressed();
        }
    }

    /// <summary>The open entry that an arrow leads to from the picked one; with none picked, the newest.</summary>
    SCMenuPastilleScript? Beside(Vector2 arrow)
    {
        var open = Node.All<SCMenuPastilleScript>().Where(entry => entry.IsOpen).ToList();
        if (picked is null || !open.Contains(picked))
            return open.LastOrDefault();
        if (arrow.X != 0)
            return open.ElementAtOrDefault(open.IndexOf(picked) + (int)arrow.X) ?? picked;

        // The nearest row that way, and in it the nearest entry.
        var here = picked.Node.WorldPosition;
        return open.Select(entry => (Entry: entry, Step: entry.Node.WorldPosition - here))
            .Where(each => each.Step.Y * arrow.Y > 1)
            .OrderBy(each => Math.Round(Math.Abs(each.Step.Y))).ThenBy(each => Math.Abs(each.Step.X))
            .FirstOrDefault().Entry ?? picked;
    }

    void Pick(SCMenuPastilleScript? entry)
    {
        if (entry is null)
            return;

        picked?.Pick(false);
        picked = entry;
        entry.Pick(true);

        var view = Scroller.Node;
        var (top, bottom) = (view.FromScreen(entry.Node.ScreenBounds.Max).Y, view.FromScreen(entry.Node.ScreenBounds.Min).Y);
        var room = view.Extent.Y / 2 - PickedMargin;
        Scroller.Content.Y += top > room ? room - top : bottom < -room ? -room - bottom : 0;
        Scroller.Progress = Math.Clamp(Scroller.Progress, 0, 1);
    }
}
