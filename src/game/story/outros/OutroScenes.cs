using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Story;

/// <summary>The sets of the four scenes that follow the bosses.</summary>
public static class OutroScenes
{
    const float SageX = -390;

    /// <summary>
    /// Where the freed sage stands. On a narrow screen he comes in a little, since the guardian waves his branch and the governor, while
    /// he has his back to the others, points his beak at the edge.
    /// </summary>
    static float SageAt(float x) => StorySet.Narrowed(x, x + 40);

    /// <summary>By world.</summary>
    public static IReadOnlyList<Func<Node>> Builders { get; } = [AFM1, AFM2, AFM3, AFM4];

    static Node AFM1()
    {
        var set = new StorySet(Stage.ForestDusk, reraX: 340)
            .Dress(Runaways.Homing().At(0, 330), Props.Toadstools().Scaled(0.5f).At(545, 0));
        var zadav = set.Place(Role.Zadav.Shrunk(0.92f), -70, Cue.Danse);
        var medallion = MedallionGift.Awarded(world: 2);
        return set.Film(new M1P5Control(set, set.Place(Role.Guardian, SageAt(SageX)), zadav, medallion), medallion.Node);
    }

    static Node AFM2()
    {
        const float LaliX = -120;
        var set = new StorySet(Stage.CityEvening, reraX: 320)
            .Dress(Runaways.Homing().At(0, 330), Props.StreetLamp().At(520, 0));
        var lali = set.Place(Role.Lali, LaliX);
        var shadow = set.Put(Widgets.Image("story/light#shadow").Sized(520, 520).At(LaliX - 90, -8));
        var medallion = MedallionGift.Awarded(world: 3);
        return set.Film(new AFM2(set, set.Place(Role.Governor, SageAt(SageX)), lali, shadow, medallion), medallion.Node);
    }

    static Node AFM3()
    {
        // Rera too comes in a little on a narrow screen, to keep his scarf in sight when the door has risen.
        var set = new StorySet(Stage.WildCanyon, reraX: StorySet.Narrowed(390, 360)).Dress(Runaways.Homing().At(0, 330).As(out var orvas));
        var priestess = set.Place(Role.Priestess, SageAt(SageX - 30), Cue.Priere);
        var ogg = set.Place(Role.Ogg.Shrunk(0.84f), -205);
        var door = set.Put(Doorway.Rising(orvas.Hide).At(105, 0).Hidden());
        var medallion = MedallionGift.Awarded(world: 4);
        return set.Film(new AFM3(set, priestess, ogg, door, medallion), medallion.Node);
    }

    static Node AFM4()
    {
        var set = new StorySet(Stage.ForestNoon, reraX: StorySet.Narrowed(130, 95)) { Lens = CameraFit.AFM4CameraController };
        set.Dress(Runaways.Homing().At(0, 330), new Node("Feathers", Effects.FallingFeathers.CreatePlaying()).At(0, 500));

        // His bubble stands higher than usual, since he speaks on the wing. The guardian falls further than he, so the cast stands a
        // little right of the middle, and on a narrow screen its ends stand nearer the others.
        var ridozu = set.Place(Role.Ridozu.Shrunk(0.8f) with { Head = new(66, 350) }, StorySet.Narrowed(390, 295), Cue.Dort);
        Performer[] friends = [set.Place(Role.Lali.Shrunk(0.74f), StorySet.Narrowed(-30, -45)), set.Place(Role.Zadav.Shrunk(0.72f), -170)];
        var guardian = set.Place(Role.Guardian.Shrunk(0.86f), StorySet.Narrowed(-360, -235));

        var dust = new Particles(Particle.Smoke([Color.Hex(0xF0F0C0).WithAlpha(0.5f)], 34, 64) with
        {
            Area = new(1000, 10),
            Direction = (30, 150),
            IsEven = false,
        });
        set.Dress(new Node("Dust", new Layer(DrawOrder.FrontDecor), dust).At(0, -30));

        // The last fight ends on a white screen.
        return set.Film(new AFM4(set, guardian, ridozu, friends, dust), Cover.Clearing(Color.White, 3));
    }
}
