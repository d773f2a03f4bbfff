namespace Quorlix.Workbench;

/// <summary>The checkout that the workbench was built in. Content is read from there, so a redrawn picture needs no rebuild.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string Content => Path.Combine(Root, "content");

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Quorlix.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException("The workbench runs only inside a checkout of Quorlix.");
    }
}
