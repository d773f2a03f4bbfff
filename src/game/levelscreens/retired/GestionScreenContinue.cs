using Quorlix.Level;

namespace Quorlix.LevelScreens;

/// <summary>The continue screen from before the HUD made that offer itself. It only ever spoke French.</summary>
public sealed class GestionScreenContinue(Master mControl, Label messageText, Node freeContinue) : Component
{
    const int FewPhases = 3;

    /// <summary>The animators of the panel, the orva block and the menu block.</summary>
    public required Animator panneauAnim, orvaBlocAnim, menuBlocAnim;

    /// <summary>The free continue has been taken.</summary>
    bool videoUsed;

    public void OnVideoClick()
    {
        videoUsed = true;
        OnExitClick();
    }

    public void OnExitClick()
    {
        panneauAnim.Trigger("goOut");
        menuBlocAnim.Trigger("fadeOut");
        orvaBlocAnim.Trigger("fadeOut");
    }

    protected override void Shown()
    {
        messageText.Text = (mControl.nbPhases - mControl.currentPhase) switch
        {
            1 => "Plus qu'un lancer !",
            > FewPhases => "Courage !",
            var left => $"Plus que {left} lancers !",
        };
        if (videoUsed)
            freeContinue.Hide();
    }
}
