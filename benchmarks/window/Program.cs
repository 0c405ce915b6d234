using Benchmarks;

// One measurement a process, so that each pays for whatever is slow the first time. The rest are the game's own options.
return CommandLine.Run(args[1..], args[0] switch
{
    "frames" => Playing(Scenarios.Frames),
    "large-frames" => Playing(Scenarios.LargeFrames),
    "switches" => Playing(Scenarios.Switches),
    "growth" => Playing(Scenarios.Growth),
    "bare-loop" => BareLoop.Run,
    var name => throw new ArgumentException($"There is no measurement called {name}."),
}, Console.Error);

static Action<LaunchOptions> Playing(Func<Player, Task> scenario) =>
    options => Launcher.Launch(options, host => Player.Run(host, scenario));
