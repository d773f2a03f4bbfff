using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Pieces;

/// <summary>Now and then stops an orva in the upper half of the field; after a warning, it dives.</summary>
public sealed class StopAndGo(RefHolder rH, BouleScript ball) : Component
{
    public const float WarningSeconds = 1;

    const float meanTime = 3;
    const float meanTimeBlocked = 2.5f;
    const float timeDispersion = 1;
    const float kickForce = 500;

    /// <summary>A dive would bounce out of sight, so an orva that leaves a line faster than this is held back.</summary>
    const float BrakingSpeed = 8;

    const float BrakingForce = 200;

    /// <summary>The seconds until it next tries to stop, or until it goes again.</summary>
    float timeLeft;

    /// <summary>It has given its sign that it is about to dive.</summary>
    public bool warning { get; private set; }

    public bool isBlocked { get; private set; }

    Dice Dice => Game.Chance.Rules;

    protected override void Shown() => (isBlocked, warning, timeLeft) = (false, false, About(meanTime));

    protected override void PhysicsStep()
    {
        timeLeft -= Time.PhysicsStep;
        if (timeLeft >= 0)
        {
            if (isBlocked && !warning && timeLeft < WarningSeconds)
                Warn();
        }
        else if (isBlocked)
        {
            Go();
        }
        else if (ball.Position.Y > 0)
        {
            Stop();
        }
        else
        {
            timeLeft = About(meanTime);
        }
    }

    protected override void CollisionEnded(Collider other)
    {
        if (rH.IsLine(other) && ball.rb.Velocity.Y > BrakingSpeed)
            ball.rb.AddForce(new(0, -BrakingForce * Dice.Between(0.9f, 1.1f)));
    }

    float About(float seconds) => Dice.Between(seconds - timeDispersion, seconds + timeDispersion);

    void Stop()
    {
        (isBlocked, ball.rb.IsFrozen, timeLeft) = (true, true, About(meanTimeBlocked));
        SfxController.control.Play(Sounds.Orvas.Stops);
        ball.View.Halt();
    }

    void Warn()
    {
        warning = true;
        SfxController.control.Play(Sounds.Orvas.StopWarning, 0.8f);
        ball.View.WarnOfRelease();
    }

    void Go()
    {
        (isBlocked, warning, ball.rb.IsFrozen, timeLeft) = (false, false, false, About(meanTime));
        ball.rb.AddForce(kickForce * new Vector2(Dice.Between(-0.5f, 0.5f), -1));
        JingleController.control.Play(Sounds.Orvas.Goes, 0.5f);
        ball.View.Release();
    }
}
