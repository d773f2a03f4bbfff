namespace Quorlix.Services;

/// <summary>A speech bubble that a clip's event can put away.</summary>
public sealed class BulleScript : Component
{
    public void EteindreBulle() => Node.Hide();
}
