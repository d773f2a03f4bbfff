namespace Quorlix.Look;

/// <summary>Opens and closes a window. It plays no sound.</summary>
/// <param name="animator">Its entry state brings the window in, and its answer to <see cref="Depart"/> takes it away.</param>
/// <param name="closing">How long it takes to go, and by which clock.</param>
/// <param name="exitButtons">What disappears ahead of the window.</param>
public sealed class Window(Animator animator, Closing closing, params Node[] exitButtons) : Component
{
    public const string Depart = "depart";

    Node[] hiddenButtons = [];

    /// <summary>Its buttons, besides its crosses, that also go ahead of it.</summary>
    public Window AlsoAhead(params Node[] buttons)
    {
        exitButtons = [.. exitButtons, .. buttons];
        return this;
    }

    public bool IsClosing { get; private set; }

    /// <summary>Shown, and not on its way out: the guard of a handler that closes the window.</summary>
    public bool IsOpen => IsRunning && !IsClosing;

    /// <summary>Shows the window. One that was closing comes in afresh, and what was to follow its closing is dropped.</summary>
    public void Open()
    {
        if (IsClosing)
            Node.Hide();
        Node.Show();
    }

    /// <summary>Takes the window away and hides its node. Says false, and does nothing, unless it was open.</summary>
    /// <param name="then">Runs once the window is hidden.</param>
    public bool Close(Action? then = null)
    {
        if (!IsOpen)
            return false;

        IsClosing = true;
        Start(Leave(then));
        return true;
    }

    // Here rather than at the end of the closing, which is cut short when something else hides the window.
    protected override void Hidden()
    {
        IsClosing = false;
        foreach (var button in hiddenButtons)
            button.Show();
        hiddenButtons = [];
    }

    IEnumerable<Wait> Leave(Action? then)
    {
        animator.Trigger(Depart);
        yield return closing.WaitButtons();

        hiddenButtons = Array.FindAll(exitButtons, button => button.IsShown);
        foreach (var button in hiddenButtons)
            button.Hide();
        if (closing.WindowSeconds > 0)
            yield return closing.WaitWindow();

        Node.Hide();
        then?.Invoke();
    }
}
