namespace RedlineGarage;

/// <summary>A car's skeleton with the names of what it plays and wears before any tuning.</summary>
public sealed record WorldCarRig(
    Skeleton Anim,
    string IdleAnim,
    string MoveAnim,
    string ClutchAnim,
    IReadOnlyList<string> DefaultSkins,
    IReadOnlyList<WorldCarPaintData> PaintData);
