// The game's components publish themselves in static fields and the preference store is one per
// process, so the game's tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
