using Quorlix.Look;
using Quorlix.Services;

namespace Quorlix.Player;

/// <summary>The notice that a newer version is out ("mise à jour").</summary>
public sealed class NotifMAJ : Component
{
    /// <summary>An optional notice has been closed and is gone.</summary>
    public event Action? Dismissed;

    public required Window panel { get; init; }

    public required Node exitCross { get; init; }

    /// <summary>Shows the notice with no way past it.</summary>
    public void SetMAJObligatoire()
    {
        exitCross.Hide();
        panel.Open();
    }

    public void SetMAJNonObligatoire() => panel.Open();

    /// <summary>The close cross.</summary>
    public void ExitMAJInfo()
    {
        if (panel.Close(then: Dismissed))
            SfxController.control.PlayBoutonStandard();
    }

    /// <summary>The update button.</summary>
    public void MAJ()
    {
        if (!panel.IsOpen)
            return;

        SfxController.control.PlayBoutonStandard();
        Links.OpenStore();
    }
}
