namespace Quorlix.Tests;

public sealed class ClickEchoTests
{
    const ulong Millisecond = 1_000_000;

    [Theory]
    // A click handed over twice within a third of a millisecond, as the window system did with a click made by another program.
    [InlineData(new[] { 0.0, 0.11, 0.26, 0.33 }, new[] { false, false, true, true })]
    // A quick double click, and a tap whose press and release come together.
    [InlineData(new[] { 0.0, 60, 110, 170 }, new[] { false, false, false, false })]
    [InlineData(new[] { 0.0, 0.0, 400, 400 }, new[] { false, false, false, false })]
    // Three copies of one click, and then a real second click.
    [InlineData(new[] { 0.0, 0.1, 0.2, 0.3, 0.4, 0.5, 200, 260 }, new[] { false, false, true, true, true, true, false, false })]
    public void APressHardlyAfterTheSameButtonWasLetGoIsACopyAndSoIsItsRelease(double[] milliseconds, bool[] copies)
    {
        var echoes = new ClickEchoes();

        var found = milliseconds.Select((at, i) => echoes.IsEcho(MouseButton.Left, isDown: i % 2 == 0, (ulong)(at * Millisecond))).ToArray();

        Assert.Equal(copies, found);
    }

    [Fact]
    public void EachButtonIsFollowedOnItsOwn()
    {
        var echoes = new ClickEchoes();
        echoes.IsEcho(MouseButton.Left, isDown: true, 0);
        echoes.IsEcho(MouseButton.Left, isDown: false, Millisecond / 10);

        Assert.False(echoes.IsEcho(MouseButton.Right, isDown: true, Millisecond / 5));
        Assert.True(echoes.IsEcho(MouseButton.Left, isDown: true, Millisecond / 4));
    }
}
