// There is one stage at a time in a process. ./test gains its speed from several processes instead.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
