/*
 * Parses the arguments, fills in defaults and hands the result to the play callback, all within
 * one call of Run. A parse error is raised as the same LaunchException that play may throw, so
 * both end in one catch, which writes a line to the errors writer and returns 1. Other exceptions
 * pass through to the caller.
 */
using System.CommandLine;

namespace RedlineGarage.Desktop;

/// <summary>Turns arguments into options, and a refusal to start into one line and an exit code.</summary>
public static class CommandLine
{
    private const string PROGRAM_NAME = "redline-garage";

    public static int Run(string[] args, Action<LaunchOptions> play, TextWriter errors)
    {
        var dataFolder = PathOption("--data-dir", "DIR", "Where the save, the preferences and the logs live");
        var settingsFile = PathOption("--settings", "FILE", "JSON laid over the shipped settings");
        var contentFolder = PathOption("--content", "DIR", "Content to use in place of the shipped one");
        var command = new RootCommand("An idle game about a garage.") { dataFolder, settingsFile, contentFolder };
        command.SetAction(given => play(new LaunchOptions(
            given.GetValue(dataFolder) ?? DefaultDataFolder(),
            given.GetValue(settingsFile),
            given.GetValue(contentFolder) ?? Path.Combine(AppContext.BaseDirectory, "Content"))));

        try
        {
            var parsed = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
            // Reports the first error alone. The library's own handler is off so that a
            // LaunchException from play reaches the catch below.
            return parsed.Errors is [var error, ..]
                ? throw new LaunchException($"{error.Message} See --help.")
                : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (LaunchException exception)
        {
            // A message taken from another exception may span lines; folding them keeps the report
            // to one.
            errors.WriteLine($"{PROGRAM_NAME}: {exception.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }

    private static Option<string> PathOption(string name, string placeholder, string description)
    {
        var option = new Option<string>(name) { HelpName = placeholder, Description = description };
        option.Validators.Add(given =>
        {
            // An omitted option has no tokens and passes, whereas an empty or blank value is
            // refused here, before anything tries to use it as a path.
            if (given.Tokens.Any(token => string.IsNullOrWhiteSpace(token.Value)))
            {
                given.AddError($"Option '{name}' needs a path.");
            }
        });
        return option;
    }

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet; the default option would
    /// return an empty string and so make the result a relative path.
    /// </summary>
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        PROGRAM_NAME);
}
