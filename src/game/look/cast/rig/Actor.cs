namespace Quorlix.Look;

/// <summary>A member of the cast: blinks and talks alongside whatever gesture its node's animator is playing.</summary>
public sealed class Actor(Animator gestures, Animator? speech, Node? eyes) : Component
{
    internal const string Silent = "silent";
    internal const string Talking = "talking";

    const float BlinkSeconds = 0.16f;
    const float ShutHeight = 0.14f;
    const float LeastBlinkGap = 1.4f;
    const float MostBlinkGap = 4.5f;
    const float LettersPerSecond = 32;

    float untilBlink;
    float talkLeft;

    public Animator Animator => gestures;

    /// <summary>The mouth moves until this is cleared.</summary>
    public bool IsTalking
    {
        get => talkLeft > 0;
        set => Talk(value ? float.PositiveInfinity : 0);
    }

    /// <summary>Moves the mouth for about as long as the line takes to say.</summary>
    public void Say(string line) => Talk(line.Length / LettersPerSecond);

    public void Talk(float seconds)
    {
        if (IsTalking != seconds > 0)
            speech?.Play(seconds > 0 ? Talking : Silent);
        talkLeft = seconds;
    }

    protected override void Shown() => PlanBlink();

    protected override void Hidden() => talkLeft = 0;

    protected override void AfterAnimation()
    {
        if (IsTalking)
            Talk(talkLeft - Time.Delta);
        if (eyes is null || (untilBlink -= Time.Delta) > 0)
            return;

        // The first alternative is the open eye; the others are expressions, which a blink would spoil.
        var progress = -untilBlink / BlinkSeconds;
        var isBlinking = progress < 1 && eyes.Children is [] or [{ IsShown: true }, ..];
        if (isBlinking)
            eyes.Scale = eyes.Scale with { Y = float.Lerp(1, ShutHeight, float.SinPi(progress)) };
        else
            PlanBlink();
    }

    void PlanBlink()
    {
        eyes?.Scale = eyes.Scale with { Y = 1 };
        untilBlink = Game.Chance.Looks.Between(LeastBlinkGap, MostBlinkGap);
    }
}
