// The modules' logger and the number culture belong to the whole process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
