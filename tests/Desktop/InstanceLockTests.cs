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

    /// <summary>A link planted at the lock, to a file that is not there and to one that is.</summary>
    [LinuxTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lock_that_is_a_link_is_neither_followed_nor_held(bool targetExists)
    {
        using var folder = new TempFolder();
        var target = folder["elsewhere"];
        if (targetExists)
            File.WriteAllText(target, "mine");
        var data = folder["data"];
        Directory.CreateDirectory(data);
        File.CreateSymbolicLink(Path.Combine(data, InstanceLock.FileName), target);

        using var taken = InstanceLock.TryTake(data);

        Assert.NotNull(taken);
        Assert.Equal(targetExists, File.Exists(target));
        if (targetExists)
        {
            Assert.Equal("mine", File.ReadAllText(target));
            using var unlocked = File.Open(target, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        }
    }
}
