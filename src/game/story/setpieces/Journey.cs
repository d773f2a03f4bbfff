/*
 * Builds one clip, film, that runs the whole flight on a canvas of its own. Build passes film to
 * Strip, Balloon, Clouds, Orva and Flyer, and each makes a node and writes that node's tracks;
 * Build then adds the light, the city and the change of scene. Travelled turns time into distance
 * for the scenery, so that it all speeds up together after the dash. The StorySet is hidden at
 * once and shown again at WipeTime, while mist covers the screen.
 */
using Quorlix.Look;

namespace Quorlix.Story;

/// <summary>
/// Rera chases a string of orvas over the forest by night, climbs above the clouds as the sun comes up behind the city, and dives for
/// it through a cloud, behind which the set is waiting.
/// </summary>
static class Journey
{
    const string Art = "story/journey#";
    /// <summary>
    /// Dash has to fall between 8.4 and 9.4 for the keys to stay in order: the orvas have one at
    /// Dash - 0.8 after AloftTime, and the flyer has one at Dash + 0.8 before WipeTime - 0.8.
    /// </summary>
    const float Dash = ADM2.DashTime, ClimbTime = 4.2f, AloftTime = 7.6f, WipeTime = 11, Seconds = 12.8f;
    const float TileWidth = 1200, Widest = 1800;
    /// <summary>
    /// Each orva is 6 smaller than the one before, starting from 66, so the string must stay under
    /// twelve for the last to have any size.
    /// </summary>
    const int Chased = 5;

    /// <summary>From far to near: the picture, its height on the screen, its speed, and how far it sinks as he climbs.</summary>
    static readonly (string Name, float Y, float Speed, float Sink)[] Planes =
        [("peaks", -70, 24, 560), ("far-woods", -190, 90, 620), ("woods", -250, 230, 720), ("treetops", -330, 520, 860)];

    public static Node Build(StorySet set)
    {
        var film = new Clip("journey", Seconds);
        var flight = new Node("Flight",
        [
            Widgets.Image(Art + "dawn"),
            Widgets.Image(Art + "night").Add(Widgets.Image("hub/props#moon").Scaled(1.3f).At(-380, 230)),
            Widgets.Image(Art + "sunrise").At(330, -130),
            Widgets.Image(Art + "city"),
            .. Planes.Select(plane => Strip(film, plane)),
            Balloon(film, size: 0.42f, x: 330, y: 230, speed: 34), Balloon(film, size: 0.8f, x: 560, y: -20, speed: 130),
            Clouds(film, "FarClouds", y: -230, size: 0.6f, speed: 70, drop: -420),
            .. Enumerable.Range(0, Chased).Select(index => Orva(film, index)),
            Flyer(film),
            Clouds(film, "NearClouds", y: -380, size: 1, speed: 380, drop: -260),
        ]);

        // The dawn lies behind the night, and so is shown at 3.2 seconds, just as the night starts
        // to thin. The scenes change at WipeTime under full mist, which is opaque from 10.95 to
        // 11.05; the bank of clouds crosses the middle at the same moment.
        film.Alpha("night", (ClimbTime - 1, 1), (AloftTime, 0)).Shown("night", (0, true), (AloftTime, false))
            .Shown("dawn", (0, false), (ClimbTime - 1, true)).Y("moon", (0, 0), (AloftTime, -150, Ease.In))
            .Y("sunrise", (ClimbTime + 0.6f, -520), (AloftTime, 0, Ease.Out)).Alpha("sunrise", (ClimbTime, 0), (ClimbTime + 1.4f, 1))
            .X("city", (0, 420), (Dash, 330), (WipeTime, 220))
            .Y("city", (ClimbTime + 1, -640), (Dash - 0.5f, -20, Ease.Out), (WipeTime, 70))
            .Scale("city", (Dash, 0.95f), (WipeTime, 1.7f, Ease.In))
            .Shown(flight, (0, true), (WipeTime, false)).Event(WipeTime, set.Dolly.Show)
            .Alpha("Mist", (WipeTime - 0.6f, 0), (WipeTime - 0.05f, 1), (WipeTime + 0.05f, 1), (WipeTime + 0.8f, 0))
            .X("Bank", (WipeTime - 1.4f, 2100), (WipeTime + 1.4f, -2100, Ease.Linear))
            .Shown("Bank", (0, false), (WipeTime - 1.4f, true), (WipeTime + 1.4f, false));
        // Takes effect on building, before the film plays. Whatever ends the film before WipeTime
        // has to show the Dolly itself.
        set.Dolly.Hide();

        // The canvas lies above the set's corners and its flash, which are at FrontDecor and
        // FrontDecor + 1. Mist and Bank are kept out of the flight, because they must go on
        // covering the set after the flight is hidden.
        return new Node("Journey", new Canvas(DrawOrder.FrontDecor + 5, CanvasFit.Height), flight, Cover.Sheet("Mist", Color.Hex(0xFCE0E4)),
            new Node("Bank", Cloud(1.9f).At(180, 250), Cloud(2.2f).At(-120, -20), Cloud(2).At(200, -300)), new Animator(film));
    }

    /// <summary>The way covered by a time, in seconds of cruising: after the dash he goes several times as fast.</summary>
    static float Travelled(float time) => time + 1.6f * MathF.Pow(Math.Max(0, time - Dash), 2);

    static Node Cloud(float size) => Widgets.Image("story/sky#fair-cloud").Scaled(size);

    /// <summary>Repeats a picture sideways, and slides the row by as he flies.</summary>
    static Node Row(Clip film, string name, float spacing, float speed, Func<Node> tile)
    {
        // Two tiles more than fill the width, so that no gap opens while the row slides. A spacing
        // of 1200 gives 2 + 2 = 4 tiles, and the far clouds, at 372, get 5 + 2 = 7.
        var count = (int)MathF.Ceiling(Widest / spacing) + 2;
        var row = new Node(name, [.. Enumerable.Range(0, count).Select(index => tile().At(index * spacing - Widest / 2, 0))]);
        // The remainder brings the row back by one tile each time it has gone that far, which
        // can't be seen because the tiles are alike. At 3 seconds the treetops have covered 1560,
        // so the row stands at -360.
        film.Curve(row, Property.X, time => -(Travelled(time) * speed % spacing));
        return row;
    }

    static Node Strip(Clip film, (string Name, float Y, float Speed, float Sink) plane)
    {
        // All four strips bear the same name, so their tracks are tied to the node and not to the
        // name.
        var strip = Row(film, "Strip", TileWidth, plane.Speed, () => Widgets.Image(Art + plane.Name)).At(0, plane.Y);
        film.Y(strip, (ClimbTime, 0), (AloftTime, -plane.Sink)).Shown(strip, (0, true), (AloftTime, false));
        return strip;
    }

    static Node Clouds(Clip film, string name, float y, float size, float speed, float drop)
    {
        var clouds = Row(film, name, 620 * size, speed, () => Cloud(size)).At(0, y);
        // The clouds are in place 0.6 seconds before the strips have sunk away and are hidden.
        film.Y(clouds, (ClimbTime, drop), (AloftTime - 0.6f, 0, Ease.Out)).Shown(clouds, (0, false), (ClimbTime, true));
        return clouds;
    }

    /// <summary>The city's balloons rise out of the clouds with the sun.</summary>
    static Node Balloon(Clip film, float size, float x, float y, float speed)
    {
        var balloon = new Node("Balloon", Widgets.Image(Art + "balloon").Add(Motions.Rock(3, 4, phase: size))).Scaled(size).At(x, y);
        // A balloon passes once and does not wrap round like a row: by 7.6 seconds the small one
        // has drifted about 258 to the left, and the large one 988.
        film.Curve(balloon, Property.X, time => -Travelled(time) * speed)
            .Y(balloon, (ClimbTime + 0.8f, -720), (Dash - 0.5f, 0, Ease.Out)).Shown(balloon, (0, false), (ClimbTime + 0.8f, true));
        return balloon;
    }

    static Node Orva(Clip film, int index)
    {
        var view = new OrvaView(OrvaLook.White, 66 - 6 * index);
        var orva = new Node("Orva", view).At(60 + 84 * index, 90 + 14 * index);
        // All share one X track, so the string keeps its spacing. The phase sets each a little
        // behind the one before, and a wave runs along the string.
        film.X(orva, (0, -1300), (2, 0, Ease.Out), (ClimbTime, -60), (AloftTime, 30), (Dash - 0.8f, -40),
                (Dash + 0.8f, 1100, Ease.Anticipate))
            .Sway(orva, Property.Y, 52, cycles: 6, phase: index * -0.16f)
            .Sway(orva, Property.Rotation, 16, cycles: 6, phase: index * -0.16f)
            .Event(2 + index * 0.15f, () => view.Feel(OrvaFace.Happy, seconds: 3)).Event(Dash - 1, () => view.Feel(OrvaFace.Surprised));
        return orva;
    }

    static Node Flyer(Clip film)
    {
        var rera = Cast.Rera(Cue.Vol).Scaled(0.8f).At(-30, -110);
        var wake = Particle.Twinkles([Palette.PaleGold, Color.White], 34, 40, 70)
            with
        { Direction = 184, Speed = (300, 420), IsLeftBehind = true };
        var rush = new Particles(Weather.Rain with
        {
            IsPrewarmed = false,
            Area = new(2600, 760),
            Direction = 180,
            Speed = (2200, 3000),
            Scale = (1.6f, 3.4f),
            Colors = [Color.White],
        });
        var boom = Effects.Fanfare.Create();
        var flyer = new Node("Flyer", new Node("Wake", new Particles(wake) { PlaysWhenShown = true }).At(-70, -70),
            new Node("Boom", boom), rera);

        // At the dash he first draws back, to -340, and shoots forward a quarter of a second
        // later, which is when the boom and the rush of wind begin.
        film.X(flyer, (0.5f, -1100), (2.8f, -250, Ease.Out), (ClimbTime, -190), (AloftTime, -290), (Dash, -250), (Dash + 0.25f, -340),
                (Dash + 0.8f, -20, Ease.Out), (WipeTime - 0.8f, 40), (WipeTime, 900, Ease.In))
            .Y(flyer, (0.5f, 140), (2.2f, -40), (3.3f, 50), (ClimbTime + 0.3f, -70), (6.4f, 150), (AloftTime + 0.6f, 30), (Dash + 0.8f, 70))
            .Rotate(flyer, (ClimbTime, -6), (5.3f, 24), (6.4f, 0), (Dash, 0))
            .Event(Dash, () => rera.Get<Animator>().Trigger(Cue.Acceleration))
            .Event(Dash + 0.25f, boom.Play).Event(Dash + 0.25f, rush.Play);
        // The wind is beside the flyer and not in him, so that its streaks stay level and don't
        // follow his path or his tilt.
        return new Node("Wind", rush, flyer);
    }
}
