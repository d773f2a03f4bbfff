using Quorlix.Level;
using Quorlix.Look;
using Quorlix.Pieces;
using Quorlix.Player;

namespace Quorlix.Workbench;

/// <summary>
/// Plays given phases on the bare field, with no screens and no end: a won phase leads to the next, round and round, and a lost one
/// is thrown again. It keeps the score.
/// </summary>
public sealed class Arena(params IReadOnlyList<DataLancer> phases) : IPlayDirector
{
    PlayField? playField;

    public PlayField Field => playField ?? throw new InvalidOperationException("The arena is not open yet.");

    /// <summary>A lost phase also leads to the next.</summary>
    public bool MovesOnAfterALoss { get; init; }

    public int Won { get; private set; }

    public int Lost { get; private set; }

    public int VoidThrows { get; private set; }

    public int Caught { get; private set; }

    public IReadOnlyList<DataLancer> listeLancer => phases;

    public DataLancer currentLancer => phases[currentPhase % phases.Count];

    public int nbPhases => int.MaxValue;

    public int currentPhase => Won + (MovesOnAfterALoss ? Lost : 0);

    public int nbVies => int.MaxValue;

    public int currentCombo { get; set; }

    public int currentComboMax { get; set; }

    public bool doubleCombo => false;

    public bool bouclierActif { get; set; }

    public bool panSageLoaded => false;

    public bool gainCoinEnCours => false;

    public PowerUp bonusGauche { get; init; } = PowerUp.None;

    public PowerUp bonusDroite { get; init; } = PowerUp.None;

    public int nbBonusGauche { get; set; }

    public int nbBonusDroite { get; set; }

    public int nbBonusUsed { get; set; }

    public MonstresScript? monstres => null;

    /// <summary>Starts a fresh host on the arena: the hero comes in, and the first phase begins.</summary>
    /// <param name="stage">Scenery, for an arena that is to be looked at.</param>
    public Arena Open(Host host, Stage? stage = null)
    {
        host.StartWith(Saves.Newcomer).Show(() => stage is null ? [Build()] : [Scenery.Rising(stage), Build()]);

        // What the scene and the director of a level set.
        (host.Game.Time.FrameRate, host.Game.Input.IsMultiTouchOn) = (60, true);
        Field.Shield.Node.IsShown = bouclierActif;
        Field.Hero.Node.Show();
        host.WaitUntil(() => Field.Hero.State == HeroState.Waiting);
        Field.Jeu.Node.Show();
        return this;
    }

    public void OrvaGobe() => Caught++;

    public void DestroyBouclier()
    {
        bouclierActif = false;
        Field.Jeu.GeneralKick();
        Field.Shield.Shatter();
    }

    public void LancerInvalide() => ThrowAgain(() => VoidThrows++);

    public void VictoirePhase() => ThrowAgain(() => Won++);

    public void DefaitePhase() => ThrowAgain(() => Lost++);

    void IPlayDirector.VictoirePhaseBoss() => VictoirePhase();

    void IPlayDirector.DefaitePhaseBoss() => DefaitePhase();

    void IPlayDirector.LockPause() => throw new NotSupportedException("The arena has no last phase.");

    void IPlayDirector.UpdateDCTimer() => throw new NotSupportedException("The arena has no clock.");

    Node Build()
    {
        playField = new PlayField(this, hud: null);
        playField.Jeu.Initialisation();
        return playField.Node;
    }

    void ThrowAgain(Action score)
    {
        Field.Jeu.Node.Hide();
        score();
        Field.Jeu.Node.Show();
    }
}
