using Quorlix.Story;

namespace Quorlix.Workbench;

public sealed partial class Host
{
    const string PowerPanel = "PanneauInfo";

    /// <summary>Plays a moment of a story scene as the most impatient of readers, who presses Enter whenever something takes it.</summary>
    public Host ReadOn() => CanPress(FinalScreen.BackName) ? Press(Key.Escape)
        : CanPress(Dialogue.ButtonName) || CanPress($"{PowerPanel}/Content/Frame/Close") ? Press(Key.Enter) : Step();

    /// <summary>Reads a story scene until something holds.</summary>
    /// <exception cref="TimeoutException">It did not come to hold within five minutes.</exception>
    public Host ReadUntil(Func<bool> condition)
    {
        const double MostSeconds = 300;
        var end = Game.Time.RealNow + MostSeconds;
        while (!condition())
        {
            if (ReadOn().Game.Time.RealNow > end)
                throw new TimeoutException($"The reader is stuck in \"{Scene}\".");
        }

        return this;
    }

    /// <summary>Reads a story scene until a line has just appeared.</summary>
    public Host ReadTo(int line) => ReadUntil(() => Game.Scenes.Find<Dialogue>()?.LineNumber >= line);
}
