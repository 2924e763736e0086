using Vornwise.Desktop;
using Vornwise.Tests.Framework;

namespace Vornwise.Tests.Desktop;

/// <summary>One program to a data folder.</summary>
public sealed class InstanceLockTests
{
    [Fact]
    public void A_folder_is_held_by_one_program_at_a_time_and_free_once_it_lets_go()
    {
        using var folder = new TempFolder();
        var first = InstanceLock.TryTake(folder.Root);
        Assert.NotNull(first);
        Assert.Null(InstanceLock.TryTake(folder.Root));

        first.Dispose();
        using var again = InstanceLock.TryTake(folder.Root);
        Assert.NotNull(again);
    }

    [Fact]
    public void A_folder_that_cannot_be_used_keeps_nobody_out()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["data"], "");

        using var held = InstanceLock.TryTake(folder["data"]);
        Assert.NotNull(held);
    }
}
