/*
 * Checks how audio sources follow scene loads, clip changes and hiding. Both tests drive a bare
 * game on a fake platform that reads the mixer tests' fixtures, then ask the sources or the game's
 * mixer what is playing.
 */
namespace Quorlix.Tests;

public sealed class AudioSourceTests
{
    readonly Game game = new(new FakePlatform { Content = MixerTests.Fixtures }.Platform, new ArtLibrary(MixerTests.Fixtures), seed: 1);

    [Fact]
    public void ALoadEndsTheScenesLoopsButNotThePersistentOnes()
    {
        game.Scenes.Register("next", () => new Node("next"));
        game.Scenes.Root.Add(new Node("own", new AudioSource { Clip = MixerTests.Beep, Loop = true, PlaysWhenShown = true }));
        var lasting = new AudioSource();
        game.Scenes.Persist(new Node("lasting", lasting));
        // The drone lasts nine seconds, so it cannot have ended by itself before the check after
        // the load.
        lasting.PlayOneShot(MixerTests.Drone);
        game.Advance(0.05);
        Assert.True(game.Audio.IsPlaying(MixerTests.Beep));

        game.Scenes.Load("next");
        game.Step();

        Assert.False(game.Audio.IsPlaying(MixerTests.Beep));
        Assert.True(lasting.IsPlaying);
    }

    [Fact]
    public void AnotherClipStopsTheMusicAndAHiddenSourceStaysSilent()
    {
        var source = new AudioSource { Clip = MixerTests.Drone };
        game.Scenes.Root.Add(new Node("music", source));
        source.Play();
        // Setting the same clip again must not interrupt it; only a different one stops the music.
        source.Clip = MixerTests.Drone;
        Assert.True(source.IsPlaying);

        source.Clip = MixerTests.Beep;
        Assert.False(source.IsPlaying);

        source.Node.Hide();
        source.Play();
        source.PlayOneShot(MixerTests.Beep);
        Assert.Equal(0, game.Audio.TimesPlayed(MixerTests.Beep));
    }
}
