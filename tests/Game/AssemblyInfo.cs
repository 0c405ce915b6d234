// The game's loggers are process-wide, so two games cannot run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
