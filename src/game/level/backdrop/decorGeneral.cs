using Quorlix.Player;

namespace Quorlix.Level;

/// <summary>
/// The front decor: drops its node's children through the picture by a timetable. Hidden, it leaves its clock and its pieces with the
/// player's data, where the next front decor takes them up.
/// </summary>
public sealed class decorGeneral(PlayDataSP data) : Component
{
    public const float SpawnHeight = 8.5f;

    const string Timetable = "BGM1P1";

    float localTime;
    int indexList;

    /// <summary>The timetable. Until there is one, nothing falls.</summary>
    public DefilementClass defilement { get; set; } = new(float.PositiveInfinity, []);

    /// <summary>Loads the timetable that all stages share.</summary>
    public void Initialisation() => defilement = DefilementClass.Load(Game.Platform.Content, Timetable);

    protected override void Shown()
    {
        (localTime, indexList) = (data.timeDecor, data.indexDecor);
        foreach (var saved in data.etatDecor)
        {
            foreach (var piece in Node.Children.Where(child => child.Name == saved.nom))
                piece.At(saved.x, saved.y).Show();
        }
    }

    protected override void Frame()
    {
        localTime += Time.Delta;
        if (localTime > defilement.loopingTime)
            (localTime, indexList) = (0, 0);
        else if (indexList < defilement.listeDefilement.Length && localTime > defilement.listeDefilement[indexList].temps)
            Spawn(defilement.listeDefilement[indexList++]);
    }

    protected override void Hidden()
    {
        var falling = Node.Children.Where(piece => piece.IsShown);
        data.etatDecor = [.. falling.Select(piece => new BGInitItemData(piece.Name, piece.X, piece.Y))];
        (data.timeDecor, data.indexDecor) = (localTime, indexList);
        foreach (var piece in Node.Children)
            piece.Hide();
    }

    void Spawn(BGItemData entry)
    {
        for (var i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is { IsShown: false } piece && piece.Name == entry.nom)
                piece.At(entry.x, SpawnHeight).Show();
        }
    }
}
