// There is one logger per process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
