using Quorlix.Services;

namespace Quorlix.Look;

/// <summary>
/// A sentence that rises at the foot of the screen and goes away by itself. It takes no press, and outlives scenes. Where it would
/// hide a button that can be pressed, it stands at the top of the screen instead, if that hides less.
/// </summary>
public sealed class BriefMessage : Singleton<BriefMessage>
{
    const float ShortestStay = 2.2f;
    const float SecondsPerCharacter = 0.04f;
    const float LeavingSeconds = 0.25f;
    const string Leave = "leave";

    /// <summary>From the foot of the screen to the middle of the message; at the top, it keeps close to the edge.</summary>
    const float FromFoot = 110, UnderTop = 20;

    static readonly Vector2 MostText = new(820, 104);
    static readonly Vector2 Padding = new(84, 44);

    readonly Label label;
    readonly Node plate;

    /// <summary>Where the plate stands. Its motions are its own, from wherever that is.</summary>
    readonly Node spot;

    BriefMessage()
    {
        var motion = new Animator(
            new Clip("rise", 0.35f).Y(Target.Self, (0, -70), (0.35f, 0, Ease.Overshoot)).Alpha(Target.Self, (0, 0), (0.15f, 1)),
            new Clip(Leave, LeavingSeconds).Y(Target.Self, (0, 0), (LeavingSeconds, -30)).Alpha(Target.Self, (0, 1), (LeavingSeconds, 0)))
        { IsUnscaled = true };
        var text = new Node("Text", new Label(TextStyles.Body).As(out label)).Sized(MostText.X, MostText.Y);
        plate = Widgets.Surface(Surfaces.PlateGold, MostText.X, MostText.Y, text, motion).Hidden();
        spot = new Node("Spot", plate);
    }

    /// <summary>Shows a message for as long as it takes to read, in place of the one before.</summary>
    public static void Show(Phrase text)
    {
        if (controlOrNull is null)
        {
            var message = new BriefMessage();
            Game.Current.Scenes.Persist(new Node("BriefMessage", new Canvas(DrawOrder.BriefMessage), message, message.spot));
        }

        control.StopSequences();
        control.Start(control.Present(text.ToString()));
    }

    IEnumerable<Wait> Present(string text)
    {
        plate.Hide();
        label.Text = text;
        plate.Size = label.TextSize + Padding;
        Place();
        plate.Show();
        yield return Wait.RealSeconds(ShortestStay + text.Length * SecondsPerCharacter);

        plate.Get<Animator>().Trigger(Leave);
        yield return Wait.RealSeconds(LeavingSeconds);
        plate.Hide();
    }

    void Place()
    {
        var buttons = Game.Scenes.All<Button>()
            .Where(button => button.IsInteractable && Game.Ui.ControlAt(button.Node.ScreenPosition) == button)
            .Select(button => button.Node.ScreenBounds).ToList();
        (Vector2 Anchor, float Y)[] spots = [(Anchors.Bottom, FromFoot), (Anchors.Top, -UnderTop - plate.Size.Y / 2)];
        var clearest = spots.MinBy(place => Hidden(place.Anchor, place.Y));
        spot.At(clearest.Anchor, 0, clearest.Y);

        // How much of the buttons it would hide there. The first place wins a tie.
        float Hidden(Vector2 anchor, float y)
        {
            var box = Box.Centred(plate.Size).Transformed(spot.At(anchor, 0, y).ToScreen);
            return buttons.Sum(button => button.AreaSharedWith(box));
        }
    }
}
