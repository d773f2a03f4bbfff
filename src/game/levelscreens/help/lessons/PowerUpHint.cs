using Quorlix.Level;
using Quorlix.Look;
using Quorlix.Pieces;
using Quorlix.Player;
using static Quorlix.Look.Widgets;

namespace Quorlix.LevelScreens;

/// <summary>A power-up in its corner of the screen, under a large picture of what fires it on the device in use.</summary>
static class PowerUpHint
{
    const float Size = 150;

    /// <param name="clicked">Makes a button of it, as the real one is.</param>
    public static Node Build(PowerUp kind, Side side, Action? clicked = null)
    {
        var socket = new Node("Socket",
            Image("hud/hud#power-up-wings"), Image("hud/hud#power-up-socket"), Image("hud/hud#power-up-light"), Icon(kind.Picture, 80))
            .Sized(Size, Size);
        var swipe = new Clip("swipe", 1.1f).Loop()
            .Y(Target.Self, (0.25f, -30), (0.6f, 110, Ease.Out)).Alpha(Target.Self, (0, 0), (0.2f, 1), (0.75f, 1), (1, 0));
        var hint = DeviceHint.Build(
            KeyCap(DeviceHint.KeyOf(side)).Scaled(1.6f).Add(Motions.Bob(7, 0.7f)),
            Icon(Icons.MouseLeft, 84).Add(Motions.Bob(7, 0.7f)),
            new Node("Swipe", Icon(Icons.Up, 56).Tinted(Palette.PaleGold).At(-6, 170), Icon(Icons.Finger, 84).Add(new Animator(swipe))));

        return GestionInGameMenu2.PowerUpPlace(side).Put(new Node("PowerUpHint",
            Glow(280).Add(Motions.Glimmer()),
            clicked is null ? socket : Pressable(socket, clicked),
            hint.At(0, 124),
            new Node("Burst", Effects.PowerUpFired.Create())));
    }
}
