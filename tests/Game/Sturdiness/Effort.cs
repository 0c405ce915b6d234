namespace RedlineGarage.Tests;

/// <summary>
/// The sturdiness tests run a short form, or a long one with REDLINE_LONG=1. To see what they reached, add
/// <c>--filter Sturdiness --logger "console;verbosity=detailed"</c> to <c>dotnet test</c>.
/// </summary>
internal static class Effort
{
    public static bool IsLong { get; } = Environment.GetEnvironmentVariable("REDLINE_LONG") == "1";

    public static int Of(int shortForm, int longForm) => IsLong ? longForm : shortForm;
}
