using Quorlix.Services;

namespace Quorlix.Player;

/// <summary>The notice that a newer version is out ("mise à jour").</summary>
public sealed class NotifMAJ : Component
{
    public const string Depart = "depart";

    bool exitClicked;

    /// <summary>An optional notice has been closed and is gone.</summary>
    public event Action? Dismissed;

    /// <summary>The dimmer, with the window in it.</summary>
    public required Node panel { get; init; }

    public required Node exitCross { get; init; }

    public required Animator notifAnim { get; init; }

    /// <summary>Shows the notice with no way past it.</summary>
    public void SetMAJObligatoire()
    {
        exitCross.Hide();
        panel.Show();
    }

    public void SetMAJNonObligatoire() => panel.Show();

    /// <summary>The close cross.</summary>
    public void ExitMAJInfo()
    {
        if (exitClicked)
            return;

        exitClicked = true;
        Start(WaitAndExit());
    }

    /// <summary>The update button.</summary>
    public void MAJ()
    {
        if (exitClicked)
            return;

        SfxController.control.PlayBoutonStandard();
        Links.OpenStore();
    }

    IEnumerable<Wait> WaitAndExit()
    {
        SfxController.control.PlayBoutonStandard();
        notifAnim.Trigger(Depart);
        yield return Wait.Seconds(0.15f);
        exitCross.Hide();
        yield return Wait.Seconds(0.18f);
        panel.Hide();
        Dismissed?.Invoke();
    }
}
