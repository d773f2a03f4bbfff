using Quorlix.Services;

namespace Quorlix.Look;

/// <summary>A sentence that rises at the foot of the screen and goes away by itself. It takes no press, and outlives scenes.</summary>
public sealed class BriefMessage : Singleton<BriefMessage>
{
    const float ShortestStay = 2.2f;
    const float SecondsPerCharacter = 0.04f;
    const float LeavingSeconds = 0.25f;
    const string Leave = "leave";

    static readonly Vector2 MostText = new(820, 104);
    static readonly Vector2 Padding = new(84, 44);

    readonly Label label;
    readonly Node plate;

    BriefMessage()
    {
        var motion = new Animator(
            new Clip("rise", 0.35f).Y(Target.Self, (0, -70), (0.35f, 0, Ease.Overshoot)).Alpha(Target.Self, (0, 0), (0.15f, 1)),
            new Clip(Leave, LeavingSeconds).Y(Target.Self, (0, 0), (LeavingSeconds, -30)).Alpha(Target.Self, (0, 1), (LeavingSeconds, 0)))
        { IsUnscaled = true };
        var text = new Node("Text", new Label(TextStyles.Body).As(out label)).Sized(MostText.X, MostText.Y);
        plate = Widgets.Surface(Surfaces.PlateGold, MostText.X, MostText.Y, text, motion).At(Anchors.Bottom, 0, 110).Hidden();
    }

    /// <summary>Shows a message for as long as it takes to read, in place of the one before.</summary>
    public static void Show(Phrase text)
    {
        if (controlOrNull is null)
        {
            var message = new BriefMessage();
            Game.Current.Scenes.Persist(new Node("BriefMessage", new Canvas(DrawOrder.BriefMessage), message, message.plate));
        }

        control.StopSequences();
        control.Start(control.Present(text.ToString()));
    }

    IEnumerable<Wait> Present(string text)
    {
        plate.Hide();
        label.Text = text;
        plate.Size = label.TextSize + Padding;
        plate.Show();
        yield return Wait.RealSeconds(ShortestStay + text.Length * SecondsPerCharacter);

        plate.Get<Animator>().Trigger(Leave);
        yield return Wait.RealSeconds(LeavingSeconds);
        plate.Hide();
    }
}
