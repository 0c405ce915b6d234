namespace RedlineGarage.Desktop;

public enum ERenderer
{
    /// <summary>OpenGL, or the CPU when there is none.</summary>
    Auto,

    Cpu,
}

/// <summary>How far notches and rounded corners reach in from each edge of the screen, in its pixels.</summary>
public sealed record SafeAreaInsets(uint Left, uint Top, uint Right, uint Bottom);

/// <summary>The phone that the desktop pretends to be, and how it is drawn. Empty addresses are answered in process.</summary>
public sealed record HostSettings(
    int ScreenWidth,
    int ScreenHeight,
    float Dpi,
    SafeAreaInsets SafeAreaInsets,
    ERenderer Renderer,
    string ServiceAddress,
    string CountryAddress)
{
    private const int MIN_SIDE = 100;
    private const int MAX_SIDE = 10_000;

    public Screen CreateScreen() => new(ScreenWidth, ScreenHeight, Dpi, SafeArea());

    /// <summary>The first field whose value is of the right kind and still of no use.</summary>
    internal (string Field, string Problem)? FindFault() => this switch
    {
        { ScreenWidth: < MIN_SIDE or > MAX_SIDE } => (nameof(ScreenWidth), $"must be from {MIN_SIDE} to {MAX_SIDE}"),
        { ScreenHeight: < MIN_SIDE or > MAX_SIDE } => (nameof(ScreenHeight), $"must be from {MIN_SIDE} to {MAX_SIDE}"),
        { Dpi: <= 0 or float.PositiveInfinity } => (nameof(Dpi), "must be a positive number"),
        _ when SafeArea().IsEmpty => (nameof(SafeAreaInsets), "must leave some of the screen"),
        _ when !DesktopWebServices.IsValidAddress(ServiceAddress) => (nameof(ServiceAddress), "must be empty or a web address"),
        _ when !DesktopWebServices.IsValidAddress(CountryAddress) => (nameof(CountryAddress), "must be empty or a web address"),
        _ => null,
    };

    private Box SafeArea()
    {
        var (left, top, right, bottom) = SafeAreaInsets;
        return new Box(left, bottom, ScreenWidth - left - right, ScreenHeight - top - bottom);
    }
}
