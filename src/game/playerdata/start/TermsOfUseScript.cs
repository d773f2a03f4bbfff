using Quorlix.Services;

namespace Quorlix.Player;

/// <summary>The panel that a new player must accept before anything else.</summary>
public sealed class TermsOfUseScript : Component
{
    public event Action? Accepted;

    public void OK()
    {
        SfxController.control.PlayBoutonStandard();
        Accepted?.Invoke();
    }

    public void GoToTermsOfUse() => Links.OpenTerms();

    public void GoToPrivacyPolicy() => Links.OpenPrivacyPolicy();
}
