namespace Quorlix.Look;

/// <summary>The four lands, by the number of their world.</summary>
public enum Land
{
    Forest = 1,
    City,
    Wild,
    Beyond,
}
