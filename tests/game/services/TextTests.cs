/*
 * Checks how texts are looked up, switched, logged and audited, using language files that each
 * test writes for itself. Write turns a compact "key=value|key=value" string into a JSON list in a
 * temporary folder, and Reading then starts a host on that folder, so the files must be written
 * before the host is shown. The last test hands the folder straight to TextCheck, without a host.
 */
using System.Text.Json;
using Quorlix.Player;
using Quorlix.Services;

namespace Quorlix.Tests;

public sealed class TextTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so no test sees another's language files.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ALabelFollowsTheLanguageAndTheChoiceIsSaved()
    {
        var host = Reading(english: "level=Level {0}", french: "level=Niveau {0}");
        var label = new Label(new TextStyle("Dosis-ExtraBold", 20, Color.White));
        host.Show(new Node("Title", label));
        Texts.Key("level", 12).ShowIn(label);
        // Counted after loading, so that only a write caused by choosing English could change it.
        var writes = host.Machine.Files.Writes;

        LocalizationManager.control.ResetLanguage(Language.English);
        Assert.Equal(("Level 12", writes), (label.Text, host.Machine.Files.Writes));

        LocalizationManager.control.ResetLanguage(Language.French);
        Assert.Equal(("Niveau 12", Language.French), (label.Text, host.Saved.langue));
        Assert.Equal("missing text", Texts.Get("other"));
        Assert.Throws<ArgumentException>(() => LocalizationManager.control.ResetLanguage("../francais"));
    }

    [Fact]
    public void HelpNamesTheControlsOfTheDeviceLastUsed()
    {
        var host = Reading(english: "fire=Press [Q]|fire_mouse=Click it|walk=Walk", french: null);
        // The text names a key by its QWERTY letter in brackets; on this layout [Q] must come out
        // as A.
        host.Machine.IsAzerty = true;

        host.Press(Key.Escape);
        Assert.Equal("Press A", Texts.Help("fire").ToString());

        // After a click the text with the _mouse suffix wins; walk has none and falls back to its
        // plain text.
        host.Click(Vector2.One);
        Assert.Equal(("Click it", "Walk"), (Texts.Help("fire").ToString(), Texts.Help("walk").ToString()));
    }

    [Theory]
    [InlineData(null, "FICHIER NON TROUVE !!!")]
    [InlineData("a=1|a=2", "The text a is present twice in english.")]
    public void ALanguageFileThatCannotBeUsedIsLogged(string? english, string logged)
    {
        var host = Reading(english, french: null);

        Assert.Equal(("too soon", logged), (Texts.Get("a"), host.Machine.Log.Messages.Single()));
    }

    [Fact]
    public void TheCheckFindsEachKindOfFault()
    {
        Write(Language.English, "alone=x|twice=x|twice=y|idle=x|slots={0}|m1p1_2=x|help=x|help_mouse=x|tip_3_title=x");
        Write(Language.French, "twice=x|idle=x|slots={1}|m1p1_2=x|help=x|help_mouse=x|tip_3_title=x");
        // Uses may be indirect: "M1P1" covers m1p1_2, Texts.Help covers help_mouse and the tip
        // pattern covers tip_3_title, so only idle counts as unused.
        string[] source = ["""Texts.Get("absent"), "alone", "twice", "slots", "M1P1", Texts.Help("help"), $"tip_{n}_title", $"{a}_{b}" """];

        Assert.Equal(
            [
                "The text absent is asked for but written in no language.",
                "The text alone is missing in francais.",
                "The text idle is unused.",
                "The text slots does not take the same arguments in every language.",
                "The text twice is present twice in english.",
            ],
            TextCheck.Faults(new FolderContent(folder.FullName), source));
    }

    /// <summary>A game with nothing but its player data and these texts.</summary>
    Host Reading(string? english, string? french)
    {
        Write(Language.English, english);
        Write(Language.French, french);
        var host = new Host(new FakePlatform { Content = new FolderContent(folder.FullName) })
            .Show(new Node("PlayData", new PlayDataKeeper()), new Node("Localization", new LocalizationManager()));
        host.Data.Load();
        host.Data.SetConstants();
        return host;
    }

    void Write(string language, string? texts)
    {
        // Null leaves the file out; an empty string would fail below at text[1].
        if (texts is null)
            return;

        // A list, unlike a dictionary, can hold one key twice, as "a=1|a=2" needs.
        var items = texts.Split('|').Select(text => text.Split('=')).Select(text => new { key = text[0], value = text[1] });
        var path = Path.Combine(folder.CreateSubdirectory("texts").FullName, $"{language}.json");
        File.WriteAllText(path, JsonSerializer.Serialize(new { items }));
    }
}
