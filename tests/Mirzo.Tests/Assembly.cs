// The game's state is static, so one process can run only one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
