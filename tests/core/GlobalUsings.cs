global using Qelt;

// The library is for one thread, and the tests that need no sandbox share its pools and caches.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
