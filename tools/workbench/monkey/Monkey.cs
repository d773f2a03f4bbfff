using Quorlix.Services;

namespace Quorlix.Workbench;

/// <summary>
/// A player with no sense at all, who now and then hands the game to one who has. Everything that he does follows from his seed, so a
/// failure can be played again.
/// </summary>
public sealed class Monkey
{
    /// <summary>No level, story or errand keeps a sensible player for this long.</summary>
    const double StuckSeconds = 900;

    static readonly Key[] MenuKeys = [Key.Enter, Key.Space, Key.Escape];
    static readonly Key[] PlayKeys = [Key.Left, Key.Right, Key.Left, Key.Right, Key.Down, Key.Q, Key.E];
    static readonly string[] Cameras = ["Photo", "Share", "BoutonPhotoAnim", "BoutonPhotoAF"];
    static readonly Vector2[] Windows = [new(1366, 768), new(1024, 768), new(2560, 1080), new(640, 900), new(1920, 1080)];

    readonly Dice dice;
    readonly Watchman watchman = new();
    readonly Queue<string> diary = new();
    readonly (int Weight, Action Act)[] antics;
    Host host;
    double secondsBeforeRestart;
    double secondsToPlay;
    double lastTouchAt;

    /// <param name="developerTools">He plays a game started for developers, whose tools the watchman reports all the same.</param>
    public Monkey(int seed, bool developerTools = false)
    {
        dice = new Dice(seed);
        var start = MonkeyStarts.For(seed);
        Note($"starts from {start.Name}");
        var machine = new FakePlatform { SystemLanguage = dice.Pick(["en", "fr"]), DeveloperTools = developerTools };

        // Every third is down to his last charge and has no coin, or the refills and the ways to the shop would hardly be seen.
        var isPoor = start.Player is not null && dice.Range(0, 3) == 0;
        host = new Host(machine, seed);
        host.Launch(isPoor ? start.Player + host.Charges(1) + (data => data.coins = 0) : start.Player);
        antics =
        [
            (400, () => ClickAControl(times: 1)), (60, () => ClickAControl(times: 2)), (40, ClickAnywhere), (60, PressAKey), (40, Drag),
            (20, TurnTheWheel), (20, Paw), (250, PassTime), (8, Leave), (4, MoveTheClock), (4, Resize), (1, Restart),
            (5, HandOver), (20, Drum),
        ];
    }

    /// <summary>The game that he is playing, which a restart replaces.</summary>
    public Host Host => host;

    public double SecondsPlayed => secondsBeforeRestart + host.Game.Time.RealNow;

    /// <summary>The part of <see cref="SecondsPlayed"/> for which the sensible player had the game.</summary>
    public double SecondsHandedOver { get; private set; }

    /// <summary>The scenes that he has been let loose in.</summary>
    public HashSet<string> Scenes { get; } = [];

    /// <summary>The names of the controls that he has aimed at.</summary>
    public HashSet<string> Targets { get; } = [];

    /// <summary>His last deeds, one to a line, oldest first.</summary>
    public string Diary => string.Join('\n', diary);

    /// <summary>Plays on until he has played that long, and tells what went wrong, or null.</summary>
    public string? Run(TimeSpan gameTime)
    {
        secondsToPlay = gameTime.TotalSeconds;
        try
        {
            while (SecondsPlayed < secondsToPlay)
            {
                ChooseAntic()();
                Scenes.Add(host.Scene);
                if (watchman.Inspect(host) is { } fault)
                    return fault;
            }

            return null;
        }
        catch (Exception error)
        {
            return error.ToString();
        }
    }

    Action ChooseAntic()
    {
        var roll = dice.Range(0, antics.Sum(antic => antic.Weight));
        return antics.First(antic => (roll -= antic.Weight) < 0).Act;
    }

    void ClickAControl(int times)
    {
        // Left to himself he would pause every play at once, and never see one end.
        if ((IsInPlay && dice.Range(0, 20) > 0) || PickTarget() is not { } node)
        {
            PassTime();
            return;
        }

        var point = node.ScreenPosition;
        Note($"clicks {node} {times} times");
        Targets.Add(node.Name);
        for (var i = 0; i < times; i++)
            host.Click(point).Step(dice.Range(0, 8));
    }

    /// <summary>A photo takes as long to paint as a minute takes to play, so he aims at each camera once only.</summary>
    Node? PickTarget()
    {
        var nodes = new Glance(host).Controls.Select(control => control.Node)
            .Where(node => !(Cameras.Contains(node.Name) && Targets.Contains(node.Name))).ToList();
        return nodes.Count > 0 ? dice.Pick(nodes) : null;
    }

    void ClickAnywhere() => host.Click(Note("clicks", AnyPoint()), dice.Pick([MouseButton.Left, MouseButton.Right]));

    void PressAKey() => host.Press(Note("presses", dice.Pick(IsInPlay && dice.Range(0, 5) > 0 ? PlayKeys : MenuKeys)));

    void Drag()
    {
        var from = Note("drags from", AnyPoint());
        host.Drag(from, from + new Vector2(dice.Between(-300, 300), dice.Between(-300, 300)), dice.Range(1, 12));
    }

    void TurnTheWheel() => host.Wheel(Note("turns the wheel at", AnyPoint()), dice.Range(-12, 13));

    /// <summary>Puts several fingers down one after the other, slides them upward and lifts them.</summary>
    void Paw()
    {
        var points = Enumerable.Range(0, Note("paws, fingers:", dice.Range(1, 8))).Select(_ => AnyPoint()).ToArray();
        foreach (var (finger, point) in points.Index())
            host.Push(InputEvent.FingerDown(finger, point)).Step(dice.Range(0, 6));
        foreach (var (finger, point) in points.Index())
        {
            var end = point + new Vector2(0, dice.Range(0, 2) * 200);
            host.Do(InputEvent.FingerMoved(finger, end)).Do(InputEvent.FingerUp(finger, end));
        }
    }

    /// <summary>
    /// Taps or swipes in bursts, each touch soon after the last, on the scenery and the bare screen where no control is. Between two
    /// bursts he stops for about as long as a gesture may, or for less, or for longer.
    /// </summary>
    void Drum()
    {
        var bursts = Note("drums, bursts:", dice.Range(1, 5));
        for (var burst = 0; burst < bursts && SecondsPlayed < secondsToPlay; burst++)
        {
            if (burst > 0)
                WaitAfterTouch(Note("stops for", dice.Pick([0, 0, 1, 2]) switch
                {
                    0 => dice.Between(0.5f, 0.6f),
                    1 => dice.Between(0.1f, 0.5f),
                    _ => dice.Between(0.6f, 4),
                }));

            var (touches, isSwipe, byFinger, isScattered) =
                (dice.Range(8, 21), dice.Range(0, 3) == 0, dice.Range(0, 2) == 0, dice.Range(0, 2) == 0);
            var spot = BarePoint();
            Note($"{(isSwipe ? "swipes" : "taps")} {touches} times by {(byFinger ? "finger" : "mouse")} "
                + (isScattered ? "here and there" : $"at {spot}"));
            for (var touch = 0; touch < touches; touch++)
            {
                if (touch > 0)
                    WaitAfterTouch(dice.Between(0.1f, 0.45f));
                var from = isScattered && touch > 0 ? BarePoint() : spot;
                lastTouchAt = host.Game.Time.RealNow;
                if (isSwipe)
                    Swipe(from, from + new Vector2(dice.Between(-400, 400), dice.Between(-400, 400)), byFinger);
                else if (byFinger)
                    host.Do(InputEvent.FingerDown(0, from)).Do(InputEvent.FingerUp(0, from));
                else
                    host.Click(from);
            }
        }
    }

    void Swipe(Vector2 from, Vector2 to, bool byFinger)
    {
        var frames = dice.Range(2, 7);
        host.Do(byFinger ? InputEvent.FingerDown(0, from) : InputEvent.MouseDown(MouseButton.Left, from));
        for (var frame = 1; frame <= frames; frame++)
        {
            var point = Vector2.Lerp(from, to, (float)frame / frames);
            host.Do(byFinger ? InputEvent.FingerMoved(0, point) : InputEvent.MouseMoved(point));
        }

        host.Do(byFinger ? InputEvent.FingerUp(0, to) : InputEvent.MouseUp(MouseButton.Left, to));
    }

    /// <summary>Waits until that long after the last touch came down. A touch that took longer is not waited for.</summary>
    void WaitAfterTouch(double seconds) => host.Wait(seconds - (host.Game.Time.RealNow - lastTouchAt));

    /// <summary>
    /// The middle of something drawn, such as a cloud or a character, or any point, where a press reaches no control; failing that, any
    /// point at all.
    /// </summary>
    Vector2 BarePoint()
    {
        var screen = new Box(Vector2.Zero, host.Game.Screen.Size);
        List<Vector2> pictures = [.. host.Game.Scenes.All<Graphic>().Select(graphic => graphic.Node.ScreenPosition).Where(screen.Contains)];
        for (var tries = 0; tries < 12; tries++)
        {
            var point = pictures.Count > 0 && dice.Range(0, 2) == 0 ? dice.Pick(pictures) : AnyPoint();
            if (host.Game.Ui.ControlAt(point) is null)
                return point;
        }

        return AnyPoint();
    }

    void PassTime()
    {
        if (host.Scene is not (SceneName.Level or SceneName.Tutorial))
        {
            host.Wait(Note("waits", MathF.Pow(dice.Fraction(), 3) * 4));
            return;
        }

        var key = Note("holds", dice.Pick(PlayKeys));
        host.Hold(key).Wait(dice.Between(0.05f, 1.2f)).Release(key).Step();
    }

    /// <summary>
    /// Lets a sensible player go on to one of the next turning points, which is how wins, gates and endings get abused too. It also
    /// shows that the way forward is still open, where the watchman would be content with any way out.
    /// </summary>
    void HandOver()
    {
        var (player, start) = (new Completionist(host), SecondsPlayed);
        var turns = Note("hands over, turning points:", dice.Range(1, 7));
        while (turns-- > 0 && host.Scene != SceneName.Start && SecondsPlayed < secondsToPlay)
        {
            var (before, deadline) = (Situation(), SecondsPlayed + StuckSeconds);
            while (Situation() == before && before.Goal.Errand != Errand.Admire)
            {
                player.Act();
                if (SecondsPlayed > deadline)
                    throw new TimeoutException($"Nothing leads on to \"{before.Goal}\" from {new Glance(host)}");
            }
        }

        player.LetGo();
        SecondsHandedOver += SecondsPlayed - start;

        // The moments between the last catch and the win screen are a turning point of their own.
        (string Scene, Goal Goal, bool IsPlaying, bool IsEnding) Situation() =>
            (host.Scene, player.Goal, player.IsPlaying, player.IsPlaying && host.Master is { IsLastPhase: true, jeu.IsOver: true });
    }

    /// <summary>The focus goes while a key and the mouse button are down, as it does on Alt+Tab.</summary>
    void Leave()
    {
        var (key, point) = (dice.Pick(PlayKeys), PickTarget()?.ScreenPosition ?? AnyPoint());
        host.Hold(key).Push(InputEvent.MouseDown(MouseButton.Left, point)).Step(dice.Range(0, 3));
        host.LeaveFor(Note("leaves for", AnySpan())).Release(key).Do(InputEvent.MouseUp(MouseButton.Left, point));
    }

    void MoveTheClock() => host.Machine.Clock.Advance(Note("moves the clock by", AnySpan() * dice.Pick([1, -1])));

    void Resize() => host.Game.Screen.WindowPixels = Note("resizes to", dice.Pick(Windows));

    void Restart()
    {
        // A restart would get him out of a dead end before the watchman had noticed it.
        if (watchman.SuspectsDeadEnd)
            return;

        var isKilled = Note("restarts, killed:", dice.Range(0, 2) == 0);
        host.Game.SetInBackground(!isKilled);
        host.Machine.Clock.Advance(AnySpan());
        secondsBeforeRestart = SecondsPlayed;
        host = new Host(host.Machine, dice.Range(0, int.MaxValue), host.Game.Screen.WindowPixels).Launch();
        watchman.NoteRestart(host.Machine.Files);
    }

    /// <summary>Multi-touch is on exactly while the hero is his to steer.</summary>
    bool IsInPlay => host.Game.Input.IsMultiTouchOn && host.Scene is SceneName.Level or SceneName.Tutorial;

    Vector2 AnyPoint() => host.Game.Screen.Size * new Vector2(dice.Fraction(), dice.Fraction());

    /// <summary>From a second to over a month, each order of magnitude as likely as the next.</summary>
    TimeSpan AnySpan() => TimeSpan.FromSeconds(Math.Pow(10, dice.Between(0, 6.5f)));

    T Note<T>(string deed, T detail)
    {
        Note($"{deed} {detail}");
        return detail;
    }

    void Note(string deed)
    {
        const int Remembered = 14;
        diary.Enqueue(host is null ? deed : $"{SecondsPlayed:0.00} s in {host.Scene}: {deed}");
        if (diary.Count > Remembered)
            diary.Dequeue();
    }
}
