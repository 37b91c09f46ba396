/*
 * Formats measured figures as report lines and checks when a line is marked as over budget.
 */
namespace Solvane.Engine.Tests.Harness;

public class BenchTests
{
    /// <summary>
    /// A budget is inclusive: 120 MB passes and 120.01 MB does not. The optional subject stands
    /// between the unit and the verdict.
    /// </summary>
    [Theory]
    [InlineData("home_rss_mb", 120.0, "MB", null, "home_rss_mb 120 MB")]
    [InlineData("home_rss_mb", 120.01, "MB", null, "home_rss_mb 120.01 MB over budget")]
    [InlineData("worst_frame_p99_ms", 7.7, "ms", "chapters", "worst_frame_p99_ms 7.7 ms chapters over budget")]
    [InlineData("idle_cpu_pct", 0.5, "%", null, "idle_cpu_pct 0.5 %")]
    [InlineData("memory_native_heap_mb", 500.0, "MB", null, "memory_native_heap_mb 500 MB")]
    public void AFigureThatMissesItsBudgetSaysSo(string name, double value, string unit, string? of, string line) =>
        Assert.Equal(line, Bench.Line(name, value, unit, of));
}
