/*
 * Passes the command line's result on as the exit code of the process.
 */
using RedlineGarage.Desktop;

return CommandLine.Run(args, Launcher.Play, Console.Error);
