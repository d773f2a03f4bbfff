/*
 * Reads the command line and either refuses it or starts the game with it. Validators run during
 * parsing, and their errors are looked at before Invoke, so Application.Run never sees a value
 * they refused. What Run returns becomes the exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Quorlix.Desktop;

var dataDir = new Option<string>("--data-dir")
{
    Description = "Keeps the save in this folder.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DataFolder.DefaultPath,
    Validators = { result => Require(result, text => text.Length > 0, "--data-dir needs the name of a folder.") },
};
var server = new Option<string?>("--server")
{
    Description = "The maker's web server, for the update notice and the web pages. Without it, nothing is ever requested.",
    HelpName = "URL",
    Validators =
    {
        result => Require(result, text => Uri.TryCreate(text, UriKind.Absolute, out var address) && HttpServer.Accepts(address),
            "--server needs an HTTPS address, or an HTTP address of this machine."),
    },
};
var developer = new Option<bool>("--developer")
{
    Description = "For those who make and test the game: eleven quick clicks in the main menu open a panel whose buttons rewrite the save.",
};
var command = new RootCommand("Quorlix: catch the orvas.") { dataDir, server, developer };
// The validator has already parsed the address as an absolute one, so the constructor does not
// throw here.
command.SetAction(given => Application.Run(
    given.GetRequiredValue(dataDir), given.GetValue(server) is { } url ? new Uri(url) : null, given.GetValue(developer)));

var options = command.Parse(args);
// Only the first error is shown, and the process ends with code 2, the place of BadOption in
// ExitCode.
if (options.Errors is [var error, ..])
{
    Console.Error.WriteLine($"{error.Message} See Quorlix --help.");
    return (int)ExitCode.BadOption;
}

// The library's own handling of exceptions and signals is switched off, so that crashes reach
// Application's report and signals reach GameLoop, which saves first.
return options.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });

static void Require(OptionResult result, Predicate<string> isValid, string complaint)
{
    // Judges only a single token: an empty text in quotes is one and is checked, while an absent
    // option has none and passes.
    if (result.Tokens is [var token] && !isValid(token.Value))
        result.AddError(complaint);
}
