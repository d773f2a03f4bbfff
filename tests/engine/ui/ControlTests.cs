/*
 * Tests the controls and the layout under them by sending mouse, finger, wheel and key events
 * through the host, the way a player would cause them. Most tests build a small Canvas, act on it,
 * and read a log to which the buttons add their names or a word. Events given to Push wait for the
 * next frame, which lets a test place several of them between two frames. Positions come from
 * ScreenPosition, so they follow the layout.
 */
namespace Quorlix.Tests;

public sealed class ControlTests
{
    static readonly TextStyle Style = new("Dosis-ExtraBold", 40, Color.White);

    readonly Host host = new();
    readonly List<string> log = [];

    [Theory]
    [InlineData("free", 2)]
    [InlineData("blocked", 0)]
    [InlineData("disabled", 0)]
    [InlineData("masked", 0)]
    public void AKeyReachesAButtonExactlyWhenAClickDoes(string state, int presses)
    {
        // The click and Enter count once each, giving 2 for a free button, and Escape adds
        // nothing. When masked, the button sits at x 300, outside a frame only 200 wide.
        var button = new Button(() => log.Add("pressed"), Shortcut.Main) { IsInteractable = state != "disabled" };
        host.Show(
            new Node("Cover", new Canvas(2), new Blocker()) { IsShown = state == "blocked" },
            new Node("Canvas", new Canvas(1), new Node("Frame", state == "masked" ? new Mask() : null,
                new Node("Go", button).Sized(100, 50).At(300, 0)).Sized(200, 200)));

        host.Click(button.Node.ScreenPosition).Press(Key.Enter).Press(Key.Escape);

        Assert.Equal(presses, log.Count);
    }

    [Fact]
    public void AClickThatFitsBetweenTwoFramesStillCountsAndOneThatSlipsOffDoesNot()
    {
        var at = host.Show(new Node("Canvas", new Canvas(0), Button("Go"))).Node("Go").ScreenPosition;

        // Press, release and a move elsewhere all arrive before one frame. The click must be
        // judged where the button went down and up, not where the pointer ends. The drag that
        // follows ends 300 to the side of a button 120 wide, so it adds nothing.
        host.Push(InputEvent.MouseDown(MouseButton.Left, at)).Push(InputEvent.MouseUp(MouseButton.Left, at));
        host.Push(InputEvent.MouseMoved(default));
        host.Step(3).Drag(at, at + new Vector2(300, 0));

        Assert.Equal(["Go"], log);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithinItsEndsAndADragIsNoClick()
    {
        var content = new Node("Content", Button("Entry")).Sized(400, 1000);
        var list = new ScrollView(content);
        host.Show(new Node("Canvas", new Canvas(0), new Node("List", list, content).Sized(400, 400)));
        var middle = host.Node("List").ScreenPosition;

        host.Drag(middle, middle + new Vector2(0, 100));
        // The drag moves the content by at least its own 100; the room up to 130 allows for some
        // further travel.
        Assert.InRange(content.Y, 100, 130);
        Assert.Empty(log);

        // On a laptop with a touch screen, the wheel may well come straight after a finger.
        host.Do(InputEvent.FingerDown(0, default)).Do(InputEvent.FingerUp(0, default));
        host.Wheel(middle, 20).Wait(2);
        // Of 1000 units, 600 do not fit in the list, so the content travels 300 either way from
        // the middle, and the wheel stops it at that end.
        Assert.Equal((-300, 1), (content.Y, list.Progress));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void ASecondFingerIsSeenOnlyWithMultiTouch(bool isOn, int touches)
    {
        host.Game.Input.IsMultiTouchOn = isOn;
        host.Do(InputEvent.FingerDown(4, new(10, 10))).Do(InputEvent.FingerDown(9, new(900, 10)));

        Assert.Equal(touches, host.Game.Input.Touches.Length);
    }

    [Fact]
    public void AFieldTakesTheKeysUntilEnter()
    {
        var label = new Label(Style);
        var field = new TextField(label) { Accepts = char.IsDigit, MostCharacters = 3 };
        host.Show(new Node("Canvas", new Canvas(0), new Node("Seed", label, field).Sized(200, 50).At(0, 200), Button("Go")));

        // The "x" is refused, "123" fills the field, and Backspace leaves "12". Enter ends the
        // typing, so "9" is ignored, and that Enter must not press Go, which listens to the same
        // key.
        host.Press("Seed").Type("1x2345").Press(Key.Backspace).Press(Key.Enter).Type("9");

        Assert.Equal(("12", "12"), (field.Text, label.Text));
        Assert.Empty(log);
    }

    [Theory]
    [InlineData(1024, 768, 1024)]
    [InlineData(800, 800, 1024)]
    [InlineData(2560, 1080, 1792)]
    public void TheScreenTakesItsWidthAtALoadAndAnchorsFollowIt(int windowWidth, int windowHeight, int width)
    {
        host.Game.Screen.WindowPixels = new(windowWidth, windowHeight);
        host.Show(new Node("Canvas", new Canvas(0), new Node("Corner").At(Anchors.TopRight, 0, 0)));
        // The height is always 768 here and the width follows the window's shape between 1024 and
        // 1792: 2560x1080 would give 1820 and is capped. Resizing after the load must not change
        // it, though 1280x720 alone would give 1365.
        host.Game.Screen.WindowPixels = new(1280, 720);

        Assert.Equal(new Vector2(width, 768), Vector2.Round(host.Step().Node("Corner").ScreenPosition));
    }

    [Theory]
    [InlineData("Short", 40, false)]
    [InlineData("Two lines of text, wrapped", 80, false)]
    [InlineData("Incomprehensibilities-and-more-of-them", 24, true)]
    public void ATextWrapsAndShrinksAndSaysWhenThatIsNotEnough(string text, int aboutAsHighAs, bool overflows)
    {
        var label = host.Show(new Node("Text", new Label(Style, text)).Sized(240, 80)).Get<Label>();

        // The heights stand for one line at 40, two lines at 40, and text shrunk to 24 that still
        // does not fit its 240x80 box.
        Assert.InRange(label.TextSize.Y, aboutAsHighAs - 8, aboutAsHighAs + 1);
        Assert.Equal(overflows, label.Overflows);
    }

    Node Button(string name) => new Node(name, new Button(() => log.Add(name), Shortcut.Main)).Sized(120, 60);
}
