/*
 * Joins the screens of every subject into one list, which the commands print, search and draw in
 * this order.
 */
namespace Quorlix.Workbench;

/// <summary>All named screens, gathered from one class for each subject.</summary>
public static class NamedScreens
{
    /// <summary>
    /// Built once, when the class is first used; a screen's stage runs only when that screen is
    /// opened.
    /// </summary>
    public static IReadOnlyList<NamedScreen> All { get; } =
    [
        .. BackdropScreens.All,
        .. CollectionScreens.All,
        .. DeveloperScreens.All,
        .. EconomyScreens.All,
        .. EngineScreens.All,
        .. HelpScreens.All,
        .. HubScreens.All,
        .. LandscapeScreens.All,
        .. LevelScreenScreens.All,
        .. MapScreens.All,
        .. OrvaScreens.All,
        .. PlayScreens.All,
        .. ReportingScreens.All,
        .. StartScreens.All,
        .. StoryScreens.All,
        .. CastScreens.All,
        .. FieldScreens.All,
        .. WidgetScreens.All,
    ];

    /// <summary>
    /// The name must match exactly, including case; an unknown one gives null.
    /// </summary>
    public static NamedScreen? Find(string name) => All.FirstOrDefault(screen => screen.Name == name);
}
