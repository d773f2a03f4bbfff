using Quorlix.Look;

namespace Quorlix.Pieces;

/// <summary>The field of a level with all that is on it, and the handles by which the director works it.</summary>
public sealed class PlayField
{
    /// <param name="hud">Null for a field that is played bare.</param>
    public PlayField(IPlayDirector director, IPlayHud? hud)
    {
        Bonus? bonus = null;
        rH = new RefHolder(
            line: field => new LineDynamics(field),
            hero: field => new PlayerTouchControl(field, bonus = new Bonus(field, director, hud)),
            phase: field => new Jeu(field, director, hud, bonus!));
        Hero.Node.Add(Node.InPixels("Bouclier", Shield, new SonBouclierPerso()).At(0, 0.05f).Hidden());
        Node.Add(new Node("Bonus", Bonus));
    }

    /// <summary>The fixtures, as the pieces know them.</summary>
    public RefHolder rH { get; }

    /// <summary>For the top of the scene.</summary>
    public Node Node => rH.Node;

    /// <summary>Its node is stored hidden. Showing it starts an attempt at the director's phase, and hiding it ends that.</summary>
    public Jeu Jeu => (Jeu)rH.jeu;

    /// <summary>His node is stored hidden. Showing it brings him in.</summary>
    public PlayerTouchControl Hero => (PlayerTouchControl)rH.pControl;

    public Bonus Bonus => Jeu.bonus;

    /// <summary>The bubble round the hero. Its node is stored hidden.</summary>
    public ShieldView Shield { get; } = new();

    public PlayControls Controls => Hero.Controls;

    /// <summary>The hum of the hero's line.</summary>
    public AudioSource ligneSource => rH.lineHolder.sonLigne;

    /// <summary>
    /// Sounds do not stop with the game's time: the looped ones, the line's hum first, would drone on through a pause, so they are
    /// muted. A one-shot that is sounding rings out.
    /// </summary>
    public void Mute(bool isMuted)
    {
        foreach (var source in Node.All<AudioSource>())
        {
            if (source.Loop || !isMuted)
                source.IsMuted = isMuted;
        }
    }
}
