/*
 * Checks that ManualDevice draws repeatable random numbers for a seed and keeps a record of opened
 * addresses and quit requests.
 */
namespace HollowWard.Engine.Tests;

public sealed class ManualDeviceTests
{
    [Theory]
    [InlineData(1, 0, 10)]
    [InlineData(42, -5, 5)]
    [InlineData(7, 3, 4)]
    public void Random_numbers_repeat_for_a_seed_and_stay_in_range(int seed, int min, int max)
    {
        var first = Draw(new ManualDevice(seed));
        var second = Draw(new ManualDevice(seed));

        Assert.Equal(first, second);
        // The upper bound is exclusive, so for 3 and 4 each draw must be 3.
        Assert.All(first, n => Assert.InRange(n, min, max - 1));

        List<int> Draw(ManualDevice device) => [.. Enumerable.Range(0, 50).Select(_ => device.RandomRange(min, max))];
    }

    [Fact]
    public void Opened_addresses_and_quit_requests_are_recorded()
    {
        var device = new ManualDevice();
        var quits = 0;
        device.QuitRequested += () => quits++;

        Assert.True(device.OpenUrl("https://hollowward.example/"));
        Assert.False(device.OpenUrl("file:///etc/passwd"));
        device.CanOpenUrls = false;
        Assert.False(device.OpenUrl("https://hollowward.example/other"));
        device.Quit();

        // Only the first call leaves an entry. The file address and the one tried while
        // CanOpenUrls is false return false and are not listed.
        Assert.Equal(["https://hollowward.example/"], device.OpenedUrls);
        Assert.Equal(1, device.QuitRequests);
        Assert.Equal(1, quits);
    }
}
