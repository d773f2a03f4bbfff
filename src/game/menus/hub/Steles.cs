using Quorlix.Economy;
using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Menus;

/// <summary>Sets the steles out for the highest open world, and holds the menu while a new world is unveiled.</summary>
/// <param name="boutonsMenuGeneral">All the buttons but those of the worlds.</param>
sealed class Steles(AltarView altar, SanctuaryView sanctuary, Node boutonsMenuGeneral) : Component
{
    public const float RiseSeconds = 8;
    public const float OpeningSeconds = 12.5f;
    public const float BounceSeconds = 0.5f;

    /// <summary>From the door's opening until the first crystal has come to rest, and from one crystal to the next.</summary>
    public const float SettlingSeconds = 6.5f, CrystalSeconds = 1;

    const int LastWorld = GameTables.WorldCount;
    const float CheerSeconds = 2.5f;

    bool owesMusic;

    public static bool IsUnlockDue => !Data.animSteleVu[HighestWorld - 1];

    static PlayDataSP Data => PlayDataSP.control;

    static int HighestWorld => Enumerable.Range(1, LastWorld).Last(IsOpen);

    public static bool IsOpen(int world) => world == 1 || Data.IsUnlocked(GameTables.FirstLevelOfWorld[world - 1]);

    public void Set()
    {
        var world = HighestWorld;
        var isNew = IsUnlockDue;
        Arrange(world, isNew);
        if (!isNew)
        {
            if (world != LastWorld)
                SetRidozu();
            return;
        }

        Data.animSteleVu[world - 1] = true;
        Data.Save();
        boutonsMenuGeneral.Hide();
        CompteurJetons.control.DesactiveCompteur();
        Hold(true);
        altar.panelAnim.Play(world == LastWorld ? AltarStates.PanelOpening : AltarStates.PanelRise);
        Start(JingleSteleCor(isFinal: world == LastWorld));
        Start(WaitAnimStele(world));
    }

    /// <summary>The next scene brings a music of its own.</summary>
    public void LeaveMusicSilent() => owesMusic = false;

    // The menu is given back before the jingle ends, and the map would stay silent for a player who leaves in between.
    protected override void Removed() => BringMusicBack();

    void Arrange(int highest, bool isNew)
    {
        var isDoorOpen = highest == LastWorld;
        altar.steleGenAnim.Play(!isDoorOpen ? AltarStates.Closed : isNew ? AltarStates.Opening : AltarStates.Open);
        altar.Worlds[LastWorld - 1].Button.Node.IsShown = isDoorOpen;
        foreach (var (index, button) in altar.Worlds.Index())
        {
            var world = index + 1;
            button.Arrow.Hide();
            button.Light.Play(world < highest || (world == highest && !isNew) ? AltarStates.Lit : AltarStates.Unlit);
            button.Button.Shortcut = world == highest ? Shortcut.Main : Shortcut.None;
        }

        foreach (var (index, stele) in altar.Stones.Index())
        {
            var world = index + 1;
            stele.Slab.Play(isDoorOpen ? (isNew ? AltarStates.Sinking : AltarStates.Low)
                : world > highest ? AltarStates.Low
                : world == highest && isNew ? AltarStates.Rising : AltarStates.High);

            stele.Crystal.Node.IsShown = isDoorOpen || world == highest;
            if (isNew)
                stele.Crystal.Play(isDoorOpen ? AltarStates.CrystalCircling : AltarStates.CrystalArriving);
            else
                stele.Crystal.Play(AltarStates.CrystalFloating, isDoorOpen ? AltarStates.FloatingPhases[index] : 0);
        }
    }

    /// <summary>Every other time, Ridozu flies by.</summary>
    void SetRidozu()
    {
        if (Game.Chance.Looks.Fraction() < 0.5f)
            Start(Visit());

        IEnumerable<Wait> Visit()
        {
            yield return Wait.Seconds(Game.Chance.Looks.Between(2, 10));
            sanctuary.ridozu.Show();
            yield return Wait.Seconds(Ridozu.VisitSeconds);
            sanctuary.ridozu.Hide();
        }
    }

    void Hold(bool isHeld)
    {
        altar.panelAnim.Node.IsShown = isHeld;
        foreach (var world in altar.Worlds)
            world.Button.IsInteractable = !isHeld;
    }

    /// <summary>The jingle of an unveiling, then the menu's theme.</summary>
    IEnumerable<Wait> JingleSteleCor(bool isFinal)
    {
        owesMusic = true;
        JingleController.control.Play(Jingles.Stele);
        yield return Wait.Seconds(isFinal ? 9 : 11);
        if (isFinal)
        {
            JingleController.control.Play(Jingles.SteleFinal);
            yield return Wait.Seconds(13);
        }

        BringMusicBack();
    }

    void BringMusicBack()
    {
        if (owesMusic)
            MusicController.control.FadeInToMenu(5);
        owesMusic = false;
    }

    /// <summary>Lights the new world's button at the end of its unveiling, and gives the menu back.</summary>
    IEnumerable<Wait> WaitAnimStele(int world)
    {
        var button = altar.Worlds[world - 1];
        sanctuary.Rera.Trigger(Cue.LeveTete);
        yield return Wait.Seconds(world == LastWorld ? OpeningSeconds : RiseSeconds);
        button.Light.Play(AltarStates.Bouncing);
        sanctuary.Rera.Trigger(world == LastWorld ? Cue.Surpris : Cue.Hourra);
        After(CheerSeconds, () => sanctuary.Rera.Trigger(Cue.Idle));
        yield return world == LastWorld ? Wait.For(SettleCrystals()) : Wait.Seconds(BounceSeconds);

        Hold(false);
        button.Arrow.Show();
        if (world > 1)
        {
            boutonsMenuGeneral.Show();
            CompteurJetons.control.ActiveCompteur();
        }
        else if (Data.stat_intro_step == IntroStep.PickWorld)
        {
            // A newcomer has one thing to press, and his charges are counted from now.
            Data.refDate = Data.UtcNow;
        }
    }

    IEnumerable<Wait> SettleCrystals()
    {
        foreach (var (index, stele) in altar.Stones.Index())
        {
            yield return Wait.Seconds(index == 0 ? SettlingSeconds : CrystalSeconds);
            stele.Crystal.Play(AltarStates.CrystalFloating);
        }
    }
}
