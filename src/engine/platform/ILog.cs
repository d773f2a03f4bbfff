namespace Quorlix.Engine;

/// <summary>The debug log. It never fails as far as the caller can tell.</summary>
public interface ILog
{
    void Write(string message);
}
