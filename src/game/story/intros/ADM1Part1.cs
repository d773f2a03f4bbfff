using Quorlix.Look;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Story;

/// <summary>The game's wordless opening: plays its sound track, and hands over to the dialogue.</summary>
/// <param name="aDM1Suite">The dialogue half, stored hidden.</param>
/// <param name="fondGO">Its set, stored hidden.</param>
public sealed class ADM1Part1(Node aDM1Suite, Node fondGO) : Component
{
    /// <summary>The moments of the sound track, to which the pictures are cut.</summary>
    public const float BirdTime = 4.01666f, FirstCrackTime = 6.11666f, SecondCrackTime = 9.03333f, BurstTime = 12.03333f;

    const float QuestionLead = 0.08333f;
    const float SwarmLeavesTime = 15.53333f;
    const float SwarmFadeSeconds = 2.9f;

    /// <summary>The noise of the orvas.</summary>
    readonly AudioSource localSource = new() { Clip = Sounds.Story.OrvaSwarm, Loop = true };

    static AudioSource source => JingleController.control.source;

    /// <summary>The bird sings.</summary>
    public static void SonOiseau() => source.PlayOneShot(Sounds.Story.Bird);

    /// <summary>A question mark.</summary>
    public static void SonInterrogation() => source.PlayOneShot(Sounds.Story.Question, 0.4f);

    /// <summary>A crack runs on through the glass.</summary>
    public static void Craquement() => source.PlayOneShot(Sounds.Story.Crack1);

    /// <summary>The vessel gives way.</summary>
    public static void SonCrac2Final() => source.PlayOneShot(Sounds.Story.Crack2);

    /// <summary>The orvas fly off.</summary>
    public static void SonEnvol() => source.PlayOneShot(Sounds.Story.Flight);

    /// <summary>The first crack, on which the main theme starts.</summary>
    public static void SonCrac1FadePrincipal()
    {
        Craquement();
        MusicController.control.FadeInToPrincipaleADM1(5);
    }

    /// <summary>The second crack wakes everyone.</summary>
    public void SonCrac2ExclamationBruitOrvas()
    {
        source.PlayOneShot(Sounds.Story.Crack2);
        source.PlayOneShot(Sounds.Story.Exclamation, 0.4f);
        Start(FadeInLocalSource());
    }

    /// <summary>Gives way to the dialogue a second from now.</summary>
    public void SwitchScene() => After(1, () =>
    {
        fondGO.Show();
        aDM1Suite.Show();
        Node.Hide();
    });

    protected override void Attached() => Node.Add(localSource);

    protected override void Created() => Start(GestionBruitages());

    protected override void Started() => Dialogue.Discover((DiscoveryGroup.Lands, 0), (DiscoveryGroup.Characters, Character.Guardian));

    /// <summary>The sound track, by the clock.</summary>
    IEnumerable<Wait> GestionBruitages()
    {
        yield return Wait.Seconds(BirdTime);
        SonOiseau();
        yield return Wait.Seconds(FirstCrackTime - QuestionLead - BirdTime);
        SonInterrogation();
        yield return Wait.Seconds(QuestionLead);
        SonCrac1FadePrincipal();
        yield return Wait.Seconds(SecondCrackTime - FirstCrackTime);
        SonCrac2ExclamationBruitOrvas();
        yield return Wait.Seconds(BurstTime - SecondCrackTime);
        SonCrac2Final();
        yield return Wait.Seconds(SwarmLeavesTime - BurstTime);
        Start(FadeOutLocalSource());
    }

    IEnumerable<Wait> FadeInLocalSource()
    {
        localSource.Volume = 0;
        localSource.Play();
        yield return Wait.Tween(SwarmFadeSeconds, share => localSource.Volume = share);
    }

    IEnumerable<Wait> FadeOutLocalSource()
    {
        yield return Wait.Tween(SwarmFadeSeconds, share => localSource.Volume = 1 - share);
        localSource.Stop();
    }
}
