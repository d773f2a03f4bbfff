/*
 * Gathers the tools under one root command, then parses the arguments and runs the chosen one. Its
 * result becomes the exit code, so a Verdict with faults reaches the shell as 1.
 */
using System.CommandLine;
using Quorlix.Workbench;

var workbench = new RootCommand("Tools for the developers of Quorlix.")
{
    AudioCommand.Create(),
    ScreenCommands.Screens(),
    ScreenCommands.Shot(),
    ScreenCommands.Gallery(),
    ContentCheck.Command(),
    CampaignCommand.Command(),
    MonkeyCommand.Command(),
    PresetCommand.Command(),
    SaveCommand.Command(),
    RecordCommand.Command(),
    GenerateCommand.Command(),
    TrialCommands.Play(),
    TrialCommands.Difficulty(),
    TrialCommands.Seeds(),
    Bench.Command(),
};

return workbench.Parse(args).Invoke();
