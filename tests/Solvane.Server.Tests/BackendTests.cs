namespace Solvane.Server.Tests;

public sealed class BackendTests : TestBackend
{
    /// <summary>The game reads the address on a thread of its own, which a test that ends at once can outrun with the stop.</summary>
    [Fact]
    public async Task A_backend_that_has_stopped_still_says_where_it_listened()
    {
        var (stopped, address) = (Backend, Backend.Address);
        await Restart();
        Assert.Equal(address, stopped.Address);
    }
}
