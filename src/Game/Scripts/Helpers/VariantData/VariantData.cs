namespace RedlineGarage;

/// <summary>A small payload whose meaning the sender and the receiver agree on.</summary>
public record struct VariantData(int Int, string? Str, bool Bool, PlixDataPtr Ptr, object? Obj);
