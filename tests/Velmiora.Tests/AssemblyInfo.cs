// The game's managers are single instances, so one process runs one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
