using Quorlix.LevelScreens;
using Quorlix.Pieces;
using Quorlix.Services;
using Quorlix.Tutorial;

namespace Quorlix.Workbench;

/// <summary>Does what the tutorial and the first-time help ask, on one device and through nothing but its inputs.</summary>
public sealed class Pupil(Host host, Device device = Device.Keyboard)
{
    const double MostSeconds = 600;
    const int TapFinger = 2;

    /// <summary>How long before an orva reaches the line he ducks.</summary>
    const float DuckingSeconds = 0.26f;

    bool isLeftHeld, isRightHeld;

    /// <summary>An information panel, the power-up lesson or the sage is holding a level up.</summary>
    public bool IsHelpShown =>
        host.IsShown("TutoSwipe") || host.IsShown("PanSage") || host.Game.Scenes.Find<PanneauDebutStandard>() is not null;

    /// <summary>Plays the tutorial until it has left its scene.</summary>
    public Host PlayTutorial() => PlayUntil(() => host.Scene != SceneName.Tutorial);

    /// <summary>Plays the tutorial until a step has just begun.</summary>
    public Host PlayTo(TutorialStep step) => PlayUntil(() => host.Get<MasterTuto>().stepTuto >= step);

    public Host PlayUntil(Func<bool> condition) => Repeat(PlayOn, condition);

    /// <summary>Goes through whatever first-time help a level is showing. With none, it does nothing.</summary>
    public Host PassHelp() => Repeat(ReadOn, () => !IsHelpShown);

    /// <summary>Does what the help asks at this moment, or else plays one frame.</summary>
    public void ReadOn()
    {
        if (host.CanPress(LessonView.ButtonName))
            PressOn();
        else if (host.Game.Scenes.Find<PlayerTouchControl>() is { State: HeroState.TestingRight })
            SendWave();
        else
            host.Step();
    }

    /// <summary>Holds halves of the screen from the next frame on. Both together are the line.</summary>
    public Host Hold(bool left, bool right)
    {
        if (left != isLeftHeld)
            Switch(Side.Left, isLeftHeld = left);
        if (right != isRightHeld)
            Switch(Side.Right, isRightHeld = right);
        return host;
    }

    /// <summary>Presses the help's button.</summary>
    public Host PressOn()
    {
        Hold(left: false, right: false).Step();
        var place = host.Node(LessonView.ButtonName).ScreenPosition;
        return device switch
        {
            Device.Keyboard => host.Press(Key.Enter),
            Device.Mouse => host.Click(place),
            _ => host.Do(InputEvent.FingerDown(TapFinger, place)).Do(InputEvent.FingerUp(TapFinger, place)),
        };
    }

    /// <summary>Sends the wave that the power-up lesson is asking for.</summary>
    public Host SendWave()
    {
        const int SwipeFrames = 6;
        if (device != Device.TouchScreen)
            return device == Device.Keyboard ? host.Press(Key.E) : host.PressWhenReady("PowerUpHint/Socket");

        var place = ThumbOn(Side.Right);
        host.Do(InputEvent.FingerDown(TapFinger, place));
        for (var frame = 0; frame < SwipeFrames; frame++)
            host.Do(InputEvent.FingerMoved(TapFinger, place += new Vector2(0, 30)));
        return host.Do(InputEvent.FingerUp(TapFinger, place));
    }

    /// <summary>When and where an orva will come down to a height, by its flight alone.</summary>
    static (float Seconds, float X) Landing(BouleScript ball, float height)
    {
        const float Step = 0.02f, Reach = Tuning.WallX - Tuning.BallRadius;
        var (position, velocity, seconds) = (ball.Position, ball.rb.Velocity, 0f);
        for (; velocity.Y > 0 || position.Y > height; seconds += Step)
        {
            velocity = (velocity - new Vector2(0, Body.Gravity * Step)) / (1 + ball.rb.Drag * Step);
            position += velocity * Step;
            if (Math.Abs(position.X) > Reach)
                velocity.X = -Math.Sign(position.X) * Math.Abs(velocity.X);
        }

        return (seconds, position.X);
    }

    Host Repeat(Action act, Func<bool> isDone)
    {
        var end = host.Game.Time.RealNow + MostSeconds;
        while (!isDone())
        {
            act();
            if (host.Game.Time.RealNow > end)
                throw new TimeoutException($"The pupil is stuck in \"{host.Scene}\".");
        }

        return Hold(left: false, right: false);
    }

    void PlayOn()
    {
        var master = host.Get<MasterTuto>();
        if (master.jeu.IsRunning)
        {
            Chase(master.pControl, master.jeu);
        }
        else
        {
            var isLeftsTurn = (int)host.Game.Time.RealNow % 2 == 0;
            var (isMoving, isLining) = (host.IsShown("LeftTally"), host.IsShown("LineTally"));
            Hold(isLining || (isMoving && isLeftsTurn), isLining || (isMoving && !isLeftsTurn));
        }

        ReadOn();
    }

    /// <summary>Flies under the white orva that lands first, and raises the line for one that he will not reach.</summary>
    void Chase(HeroControl hero, JeuTuto jeu)
    {
        const float Near = 0.2f, Reach = 0.75f, Glide = 0.45f;
        var whites = jeu.InPlay.Where(ball => ball is CouleurScript).ToList();
        var drops = whites.ConvertAll(ball => Landing(ball, Tuning.LineTop + Tuning.BallRadius));
        var needsLine = drops.Exists(drop => drop.Seconds < DuckingSeconds && (hero.isLining || Math.Abs(drop.X - hero.Node.X) > Reach));
        var gap = drops.Count == 0 ? 0 : drops.Min().X - hero.Node.X - Glide * hero.velocite;
        Hold(needsLine || gap < -Near, needsLine || gap > Near);
    }

    Vector2 ThumbOn(Side side) => host.Game.Screen.Size * new Vector2(0.5f + (int)side * 0.25f, 0.25f);

    void Switch(Side side, bool isHeld)
    {
        var (key, button, finger) = side == Side.Left ? (Key.Left, MouseButton.Left, 0) : (Key.Right, MouseButton.Right, 1);
        var place = ThumbOn(side);
        host.Push(device switch
        {
            Device.Keyboard => isHeld ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key),
            Device.Mouse => isHeld ? InputEvent.MouseDown(button, place) : InputEvent.MouseUp(button, place),
            _ => isHeld ? InputEvent.FingerDown(finger, place) : InputEvent.FingerUp(finger, place),
        });
    }
}
