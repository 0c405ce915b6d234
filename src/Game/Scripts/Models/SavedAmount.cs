namespace RedlineGarage;

/// <summary>Guards against amounts that only a damaged save can hold.</summary>
internal static class SavedAmount
{
    public static float OrZero(float amount) => float.IsFinite(amount) && amount > 0 ? amount : 0;
}
