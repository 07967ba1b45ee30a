// The game's managers are process-wide, as is the engine's current world, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
