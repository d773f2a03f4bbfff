/*
 * Turns the engine's calls to a component into something a test can check. Lifecycle hooks leave a
 * line in the log, so probes sharing one list also show their order among each other; frames and
 * physics steps are only counted. A callback runs after its hook's line is written, so whatever it
 * sets off is logged later.
 */
namespace Quorlix.Tests;

/// <summary>Writes its hooks into a shared log, and can act inside them.</summary>
sealed class Probe(string name = "", List<string>? log = null) : Component
{
    public Action<Probe>? OnCreated { get; init; }

    public Action<Probe>? OnShown { get; init; }

    public Action<Probe>? OnHidden { get; init; }

    public int Frames { get; private set; }

    public int PhysicsSteps { get; private set; }

    protected override void Created()
    {
        log?.Add($"{name} created");
        OnCreated?.Invoke(this);
    }

    protected override void Shown()
    {
        log?.Add($"{name} shown");
        OnShown?.Invoke(this);
    }

    protected override void Started() => log?.Add($"{name} started");

    protected override void Frame() => Frames++;

    protected override void PhysicsStep() => PhysicsSteps++;

    protected override void Hidden()
    {
        log?.Add($"{name} hidden");
        OnHidden?.Invoke(this);
    }

    protected override void Removed() => log?.Add($"{name} removed");

    protected override void ApplicationPaused(bool paused) => log?.Add($"{name} {(paused ? "paused" : "resumed")}");
}
