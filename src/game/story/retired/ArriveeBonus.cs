using Quorlix.Look;

namespace Quorlix.Story;

/// <summary>Lets the clip of a power's arrival open its information panel and make the hero rejoice. No clip does any more.</summary>
public sealed class ArriveeBonus(Node panneauInfo, Animator persoAnim) : Component
{
    public void PanneauInfoIn() => panneauInfo.Show();

    public void PersoWin() => persoAnim.Trigger(HeroCue.VictoireLevel);
}
