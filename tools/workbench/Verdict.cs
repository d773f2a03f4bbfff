namespace Quorlix.Workbench;

/// <summary>How every command ends: its faults, then its summary, and an exit code to match.</summary>
static class Verdict
{
    public static int Print(IReadOnlyCollection<string> faults, string summary)
    {
        foreach (var fault in faults)
            Console.WriteLine(fault);
        Console.WriteLine($"{summary}, {faults.Count} {(faults.Count == 1 ? "fault" : "faults")}");
        return faults.Count == 0 ? 0 : 1;
    }
}
