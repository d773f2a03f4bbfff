/*
 * Builds the command that turns a league and a seed into level JSON on standard output.
 */
using System.CommandLine;
using Quorlix.Level;

namespace Quorlix.Workbench;

/// <summary>Prints the daily challenge of a league and a seed, as a level file.</summary>
public static class GenerateCommand
{
    public static Command Command()
    {
        var league = new Argument<int>("league") { Description = $"From 1 to {LevelGenerator.LeagueCount}." };
        // The league is matched as text before the action runs, so 0 or 01 is refused by the
        // parser.
        league.AcceptOnlyFromAmong([.. Enumerable.Range(1, LevelGenerator.LeagueCount).Select(number => $"{number}")]);
        var seed = new Argument<int>("seed") { Description = "Any whole number." };
        var command = new Command("generate", "Prints a generated level as level JSON.") { league, seed };
        // Write adds no line break, so redirected output holds just what LevelFile returns.
        command.SetAction(given =>
            Console.Write(LevelFile.Write(LevelGenerator.GenerateLevel(given.GetValue(league), given.GetValue(seed)))));
        return command;
    }
}
