// The game's static instances allow one game a process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
