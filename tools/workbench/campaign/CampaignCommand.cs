/*
 * Defines the "campaign" command, which plays one Campaign and hands its faults to Verdict.Print
 * for the result.
 */
using System.CommandLine;

namespace Quorlix.Workbench;

static class CampaignCommand
{
    public static Command Command()
    {
        // Campaign adds the number of days gone by, so seed 1 gives day three seed 3.
        var seed = new Option<int>("--seed") { Description = "The seed of the first day.", DefaultValueFactory = _ => 1 };
        var language = new Option<string>("--lang") { DefaultValueFactory = _ => "en" }.AcceptOnlyFromAmong("en", "fr");
        var command = new Command("campaign", "Plays a new game to a score of 100, by clicks and keys alone.") { seed, language };
        command.SetAction(given =>
        {
            var campaign = new Campaign(given.GetValue(seed), given.GetValue(language)!, Console.WriteLine);
            // Run has to come before the summary, because it fills in the plays, hours and days.
            var faults = campaign.Run();
            return Verdict.Print(faults, $"{campaign.Plays} plays in {campaign.Played.TotalHours:0.0} hours over {campaign.Days} days");
        });
        return command;
    }
}
