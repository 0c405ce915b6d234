namespace RedlineGarage;

/// <summary>Hands out numbers that are unique within the process. Main thread only.</summary>
public static class TokenHelper
{
    private static int _nextToken = 1;

    /// <summary>A new token at every read.</summary>
    public static int Next => _nextToken++;

    public static int None => -1;
}
