using Quorlix.DevTools;
using Quorlix.Player;

namespace Quorlix.Workbench;

/// <summary>
/// Players to start tests and screens from. Each is a change to a new player's data, and they add up:
/// <c>Saves.AtLevel(12) + (data => data.coins = 0)</c>.
/// </summary>
public static class Saves
{
    const int IntroFinished = 16;
    const int AskedToShareTwice = 2;
    const int FirstLevelWithContinues = 6;
    const int InitialOfferLevel = 15;

    /// <summary>Has accepted the terms and done nothing else.</summary>
    public static Action<PlayerData> Newcomer => data => data.stat_session_num = 1;

    /// <summary>
    /// Has that level open, three stars on those before it, and has seen everything before it: no story, offer or prompt is
    /// pending. The level's own first-time panels are still due.
    /// </summary>
    public static Action<PlayerData> AtLevel(int level) => Newcomer + (data =>
    {
        var world = GameTables.WorldOf(level);
        var markers = Enumerable.Range(1, world).Select(each => Math.Min(level, GameTables.LastLevelOfWorld(each)));
        new ProgressPreset($"Level{level}", level - 1, NextOpen: true, Challenges: 0, GameTables.StageOf(level), world - 1, [.. markers])
        {
            Result = Progress.ThreeStars,
        }.Apply(data);

        data.animDebutMondeVu[world - 1] = data.animSteleVu[world - 1] = true;
        data.rewardCollect = [.. data.rewardNotif];
        data.decouvInfo = [.. GameTables.decouvNiveau.Select(group =>
            group.Select(met => met <= level ? Discovery.Read : Discovery.Unknown).ToArray())];

        var openGroups = data.sCNotif.Count(notice => notice == ChallengeNotice.Shown);
        Array.Fill(data.sCprogress, ChallengeProgress.Selected, 0, Math.Max(0, 3 * openGroups - 1));
        PastThePrompts(data);
    });

    /// <summary>As <see cref="AtLevel"/>, with every help panel of the game already seen, so that nothing interrupts a play.</summary>
    public static Action<PlayerData> Veteran(int level) => AtLevel(level) + (data =>
    {
        foreach (var seen in (bool[][])[data.ecranScreenInVu, data.ecranDebutVu, data.ecranSageVu])
            Array.Fill(seen, true);
        data.tutoContinueVu = data.tutoMedaillonVu = true;
    });

    /// <summary>One of the developer panel's presets, such as "M2P1", on a player who has been through the first minutes.</summary>
    public static Action<PlayerData> Preset(string name) => Newcomer + ProgressPreset.Named(name).Apply + PastThePrompts;

    /// <summary>Writes such a player into a data folder, as of the platform's clock and language.</summary>
    public static void Write(Platform platform, Action<PlayerData> player)
    {
        var data = NewPlayer.On(platform).Fill(new PlayerData());
        player(data);
        platform.Files.Write(SaveFile.SavePath, SaveWriter.Encode(data));
    }

    /// <summary>What the save file holds now.</summary>
    public static PlayerData Read(IFiles files) => SaveReader.Decode(files.Read(SaveFile.SavePath));

    static void PastThePrompts(PlayerData data)
    {
        var reached = data.progressList.Count(result => result.IsUnlocked);
        if (data.progressList[0].IsWon)
            data.stat_intro_step = IntroFinished;
        if (reached >= InitialOfferLevel)
            data.shopFichesState[ShopPage.Packs] = InitialOffer.Ended;

        data.tutoMedaillonVu = reached > 1;
        data.tutoContinueVu = reached > FirstLevelWithContinues;
        data.shareTheGameState = AskedToShareTwice;
    }
}
