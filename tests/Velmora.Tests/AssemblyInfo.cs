// One game runs in a process at a time: its classes keep static instances.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
