// A process runs one world, so the tests of an assembly take turns, all on one thread. The assemblies run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
[assembly: TestFramework("Harness.TestThread+Framework", "Harness")]
