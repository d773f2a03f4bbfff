namespace Quorlix.Engine;

[Flags]
enum Hook
{
    PhysicsStep = 1,
    Frame = 2,
    Animate = 4,
    AfterAnimation = 8,
}

/// <summary>
/// Calls the repeating hooks in the order in which their components were shown. A component drops out of a list when it is found
/// hidden or found not to override the hook, so that a frame costs only what is really at work.
/// </summary>
sealed class Hooks
{
    readonly List<Component>[] lists = [[], [], [], []];
    readonly List<Component> newcomers = [];

    public void Enlist(Component component)
    {
        if (!component.HasStarted)
            newcomers.Add(component);

        for (var i = 0; i < lists.Length; i++)
        {
            var hook = (Hook)(1 << i);
            if (((component.Listed | component.Unused) & hook) != 0)
                continue;

            component.Listed |= hook;
            lists[i].Add(component);
        }
    }

    public void StartNewcomers()
    {
        // Starting one may show others, so the count is read anew each time.
        for (var i = 0; i < newcomers.Count; i++)
            newcomers[i].StartIfDue();
        newcomers.Clear();
    }

    public void Run(Hook hook)
    {
        StartNewcomers();

        var list = lists[BitOperations.Log2((uint)hook)];
        var count = list.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = list[i];
            if (component is { IsRunning: true, HasStarted: true })
                component.Run(hook);

            if (component.IsRunning && (component.Unused & hook) == 0)
                list[kept++] = component;
            else
                component.Listed &= ~hook;
        }

        list.RemoveRange(kept, count - kept);
    }
}
