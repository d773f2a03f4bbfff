using System.Text.Json;

namespace Quorlix.Workbench;

/// <summary>
/// The proof that the game can be completed: for each trial, a seed with which the expert reaches its goal. Any change to the rules
/// of play, to a level or to the autopilot shifts the plays; the command <c>seeds</c> then finds new ones.
/// </summary>
public static class SeedBook
{
    public const int MostSeeds = 200;

    static readonly JsonSerializerOptions Format = new() { WriteIndented = true, NewLine = "\n" };

    static string Location => Path.Combine(Repository.Root, "tests", "workbench", "seeds.json");

    public static Dictionary<string, int> Read() => JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(Location)) ?? [];

    public static void Write(Dictionary<string, int> seeds) => File.WriteAllText(Location, JsonSerializer.Serialize(seeds, Format) + "\n");

    public static bool Proves(Trial trial, int seed) => trial.Play(Skill.Expert, seed).Result >= trial.Goal;

    /// <summary>The seed on record if it still holds, or else the lowest that does; null if none of them does.</summary>
    public static int? Find(Trial trial, int onRecord) => Enumerable.Range(1, MostSeeds)
        .OrderBy(seed => seed != onRecord)
        .Cast<int?>()
        .FirstOrDefault(seed => Proves(trial, seed!.Value));
}
