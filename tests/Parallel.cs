using Solvane.Testing.Discovery;

// Every game has its own process, so even the rows of one theory run side by side.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.All)]

// The longest tests of the last run start first, so that the run does not wait at its end for one that started late.
[assembly: TestCollectionOrderer(typeof(LongestFirst))]
[assembly: TestClassOrderer(typeof(LongestFirst))]
[assembly: TestMethodOrderer(typeof(LongestFirst))]
[assembly: TestCaseOrderer(typeof(LongestFirst))]
