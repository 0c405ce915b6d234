namespace RedlineGarage;

/// <summary>Amounts are kept with their fractions, but shown and reported whole.</summary>
internal static class Money
{
    public static int Floor(float amount) => (int)MathF.Floor(amount);
}
