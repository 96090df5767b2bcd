// The engine is one world held in statics, so its tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
