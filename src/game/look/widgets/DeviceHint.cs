using Quorlix.Pieces;
using Quorlix.Services;

namespace Quorlix.Look;

/// <summary>Shows one of three pictures of a control: that of the device last used.</summary>
public sealed class DeviceHint(Node keyboard, Node mouse, Node touch) : Component
{
    public static Node Build(Node keyboard, Node mouse, Node touch) =>
        new("DeviceHint", keyboard.Named("Keyboard"), mouse.Named("Mouse"), touch.Named("Touch"), new DeviceHint(keyboard, mouse, touch));

    /// <summary>What is written on the key of one side's power-up, on the player's own layout.</summary>
    public static Phrase KeyOf(Side side) => new(() => Game.Current.Platform.KeyLabel(side == Side.Left ? 'Q' : 'E'));

    protected override void Shown() => Frame();

    protected override void Frame()
    {
        var device = Game.Input.LastDevice;
        keyboard.IsShown = device == Device.Keyboard;
        mouse.IsShown = device == Device.Mouse;
        touch.IsShown = device == Device.TouchScreen;
    }
}
