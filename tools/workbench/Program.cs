using System.CommandLine;

var workbench = new RootCommand("Tools for the developers of Quorlix.")
{
};

return workbench.Parse(args).Invoke();
