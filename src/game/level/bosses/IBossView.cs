namespace Quorlix.Level;

/// <summary>What is seen of a boss. Its monsters, or feathers, are numbered from 1.</summary>
public interface IBossView
{
    /// <summary>How many monsters it starts with.</summary>
    int nbMonstres { get; }

    /// <summary>Takes a blow, on one of its monsters.</summary>
    void Lose(int number);

    /// <summary>Plays its end, which begins with this monster where it has any.</summary>
    void Fall(int number);
}
