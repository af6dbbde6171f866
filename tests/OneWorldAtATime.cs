// A process runs one world, so the tests of an assembly take turns. The assemblies run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
