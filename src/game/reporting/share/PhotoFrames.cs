using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Reporting;

/// <summary>A photo in its frame, to be read off the screen, and the size at which the share panel shows it.</summary>
public sealed record Print(Node Node, Vector2 PreviewSize);

/// <summary>The frame of each kind of photo. Each has one shape whatever the window's, and fits on the narrowest screen.</summary>
public static class PhotoFrames
{
    const float PrintZoom = 1.5f;
    const float Margin = 40;

    static readonly Vector2 Wide = new(780, 404);
    static readonly Picture Teal = "ui/photo#mat-teal", Plum = "ui/photo#mat-plum", Ember = "ui/photo#mat-ember";
    static readonly Picture Rim = "ui/photo#rim";

    public static Print Level(Snapshot? play, int level, Progress result) => Postcard(Teal, play,
        Widgets.Ribbon(Texts.Key("share_niveau_numero", level), 420),
        Widgets.Stars(result.Stars, 112).At(0, result == Progress.Perfect ? 40 : 0),
        result == Progress.Perfect ? Widgets.Icon(Icons.Perfect, 112).Named("Perfect").At(0, -62) : null);

    public static Print LastWorld(Snapshot? play, int level) => Postcard(Ember, play,
        Widgets.Ribbon(Texts.Key("share_niveau_numero", LevelNumeral.Of(level)), 420),
        Cast.Rera().Scaled(0.66f).At(0, -116));

    public static Print Challenge(Snapshot? play, int number) => Postcard(Plum, play,
        Widgets.Ribbon(Texts.Key("pause_challenge", number), 420, Surfaces.RibbonAzure),
        Widgets.Icon(Icons.SuperStar, 210));

    /// <summary>A scene keeps its whole height, so that no bubble is cut; a wide one loses its sides, a narrow one gets a rim.</summary>
    public static Print Scene(Snapshot scene)
    {
        var room = Wide * PrintZoom;
        var width = Math.Min(room.X, room.Y * scene.Width / scene.Height);
        return Framed(Wide, Teal,
            new Node("Picture", new Photo { Snapshot = scene }).Sized(width, room.Y),
            width < room.X - Margin ? Widgets.Surface(Rim, width + 8, room.Y + Margin) : null,
            Logo(200).At(Anchors.Bottom, 140 - width / 2, 66));
    }

    public static Print Discovery(Snapshot page) => Page(new(720, 385), Teal, page);

    public static Print Collection(Snapshot page) => Page(new(620, 450), Plum, page);

    public static Print Completion(Snapshot window) =>
        Framed(new(459, 450), Ember, Mounted(window, Fitted(window, new(608, 420))).At(0, 76), Logo(400).At(0, -208));

    /// <summary>The middle of the screen, where the play is, beside what it won.</summary>
    static Print Postcard(Picture mat, Snapshot? play, Node caption, params ReadOnlySpan<IPart?> prize)
    {
        const float Column = 318;
        return Framed(Wide, mat,
            Widgets.Sunburst(560).At(Column, -6),
            Mounted(play, new(610, 510)).At(-222, 0).Rotated(2),
            Logo(330).At(Column, 196),
            new Node("Prize", prize).At(Column, -10),
            caption.Named("Caption").At(Column, -194));
    }

    /// <summary>A menu's page, whole, with Rera beside it under the logo.</summary>
    static Print Page(Vector2 previewSize, Picture mat, Snapshot page)
    {
        const float ColumnWidth = 250;
        var room = previewSize * PrintZoom - new Vector2(2 * Margin + ColumnWidth, 2 * Margin);
        var column = room.X / 2 + 10;
        return Framed(previewSize, mat,
            Widgets.Sunburst(420).At(column, -40),
            Mounted(page, Fitted(page, room)).At(-ColumnWidth / 2, 0),
            Logo(ColumnWidth - 20).At(column, 170),
            Cast.Rera().Scaled(-0.62f, 0.62f).At(column - 14, -166));
    }

    static Vector2 Fitted(Snapshot shot, Vector2 room) =>
        new Vector2(shot.Width, shot.Height) * Math.Min(room.X / shot.Width, room.Y / shot.Height);

    static Node Mounted(Snapshot? shot, Vector2 size) => new Node("Mount",
        new Node("Picture", new Photo { Snapshot = shot }).Stretched(4),
        Widgets.Surface(Rim, size.X, size.Y)).Sized(size.X, size.Y);

    static Node Logo(float width) => Widgets.Icon(Icons.Logo, width);

    static Print Framed(Vector2 previewSize, Picture mat, params ReadOnlySpan<IPart?> parts)
    {
        var size = previewSize * PrintZoom;
        return new(new Node("Print", Widgets.Image(mat)).Add(parts).Add(Widgets.Surface("ui/photo#border", size.X, size.Y))
            .Sized(size.X, size.Y), previewSize);
    }
}
