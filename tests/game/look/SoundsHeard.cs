using System.Reflection;
using Quorlix.Look;

namespace Quorlix.Tests;

/// <summary>Which of the game's sounds were started, named as the code names them, such as "Story.Bubble" or "Jingles.Stele".</summary>
static class SoundsHeard
{
    static readonly (string Name, Sound Sound)[] Catalogue = [.. typeof(Sounds).Assembly.GetTypes()
        .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
        .Where(field => field.FieldType == typeof(Sound))
        .Select(field => ($"{field.DeclaringType!.Name}.{field.Name}", (Sound)field.GetValue(null)!))];

    /// <summary>How many times each sound has been started so far.</summary>
    public static (string Name, int Count)[] Played(Host host) =>
        [.. Catalogue.Select(entry => (entry.Name, host.Game.Audio.TimesPlayed(entry.Sound)))];

    /// <summary>The sounds started since <paramref name="before"/> was taken, once for each start.</summary>
    public static IEnumerable<string> Since((string Name, int Count)[] before, Host host) =>
        Played(host).Zip(before, (now, then) => Enumerable.Repeat(now.Name, now.Count - then.Count)).SelectMany(names => names);
}
