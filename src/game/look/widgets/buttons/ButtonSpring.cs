namespace Quorlix.Look;

/// <summary>Makes the face of a button swell under the mouse and give way under a press. The button's own rectangle stays still.</summary>
sealed class ButtonSpring(Button button) : Component
{
    const float HoveredScale = 1.05f;
    const float PressedScale = 0.93f;
    const float Stiffness = 520;
    const float Damping = 19;

    /// <summary>A spring this stiff would fly apart if it were stepped a whole slow frame at a time.</summary>
    const int StepsPerFrame = 2;

    float scale = 1;
    float speed;

    protected override void Hidden()
    {
        (scale, speed) = (1, 0);
        Node.Scale = Vector2.One;
    }

    protected override void Frame()
    {
        var target = button.Look switch { ButtonLook.Hovered => HoveredScale, ButtonLook.Pressed => PressedScale, _ => 1 };
        var step = Time.RealDelta / StepsPerFrame;
        for (var i = 0; i < StepsPerFrame; i++)
        {
            speed += ((target - scale) * Stiffness - speed * Damping) * step;
            scale += speed * step;
        }

        Node.Scale = new Vector2(scale);
    }
}
