/*
 * Checks who gets a data folder when several takers want it. The tests set up a TempFolder and
 * call InstanceLock.TryTake, where null means that another holder has the folder and an object
 * means that the caller may go on, even if the folder was unusable. Competing takers run inside
 * this one process, so the lock has to shut out a second taker there as well. A lock lasts until
 * it is disposed, so the using variables keep folders held while later lines look at them.
 */
using System.Diagnostics;
using System.Net.Sockets;
using System.Runtime.Versioning;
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
        // A plain file stands where the data folder should be, so no lock file can be made inside
        // it. The answer must still be an object, since null would tell the user that another
        // program is running.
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
        // A link to nothing must still lead to nothing: opening the lock through it would have
        // created the target.
        Assert.Equal(targetExists, File.Exists(target));
        if (targetExists)
        {
            Assert.Equal("mine", File.ReadAllText(target));
            // Opening with FileShare.None throws if the target is locked, and taken is still held
            // here, so this proves that the lock lies elsewhere.
            using var unlocked = File.Open(target, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        }
    }

    /// <summary>Whatever stands at the lock's name, one program plays and the next is kept out.</summary>
    [LinuxTheory]
    [InlineData("a link to nothing")]
    [InlineData("a link to a file")]
    [InlineData("a link to a folder")]
    [InlineData("a folder")]
    [InlineData("a pipe")]
    [InlineData("a socket")]
    [InlineData("a file nobody may open")]
    [SupportedOSPlatform("linux")]
    public void Whatever_is_at_the_lock_two_programs_never_both_hold_the_folder(string planted)
    {
        using var folder = new TempFolder();
        var data = folder["data"];
        var name = Path.Combine(data, InstanceLock.FileName);
        Directory.CreateDirectory(data);
        // Made for every case but bound only in one. It is declared outside the switch so that it
        // stays bound while both locks are tried.
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        switch (planted)
        {
            case "a link to nothing":
                File.CreateSymbolicLink(name, folder["elsewhere"]);
                break;
            case "a link to a file":
                File.CreateSymbolicLink(name, folder.Write("elsewhere", "mine"));
                break;
            case "a link to a folder":
                File.CreateSymbolicLink(name, Directory.CreateDirectory(folder["elsewhere"]).FullName);
                break;
            case "a folder":
                // The file inside makes the folder non-empty, and lets the last assertion tell
                // whether its content survived being moved aside.
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(name).FullName, "inside"), "mine");
                break;
            case "a pipe":
                // Waiting for mkfifo to end makes sure that the pipe exists before the first
                // TryTake.
                Process.Start("mkfifo", name).WaitForExit();
                break;
            case "a socket":
                socket.Bind(new UnixDomainSocketEndPoint(name));
                break;
            default:
                File.WriteAllText(name, "");
                File.SetUnixFileMode(name, UnixFileMode.None);
                break;
        }

        using var first = InstanceLock.TryTake(data);
        using var second = InstanceLock.TryTake(data);

        Assert.NotNull(first);
        Assert.Null(second);
        // Null unless a file is at the target, so the link to nothing must not have created one,
        // and a linked folder counts as null too.
        var target = File.Exists(folder["elsewhere"]) ? folder.Read("elsewhere") : null;
        Assert.Equal(planted == "a link to a file" ? "mine" : null, target);
        if (planted == "a folder")
            Assert.Equal("mine", File.ReadAllText(Path.Combine(name + ".damaged-1", "inside")));
    }

    /// <summary>The folder deleted while the program plays, and made afresh by its next save, or by another program first.</summary>
    [LinuxTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_folder_deleted_under_the_program_is_held_again_by_its_next_save(bool anotherStartsFirst)
    {
        using var folder = new TempFolder();
        var data = folder["data"];
        using var first = InstanceLock.TakeAndTidy(data);
        var progress = new StoredFile(Path.Combine(data, "DaDiShu.data"));
        Directory.Delete(data, recursive: true);

        using var another = anotherStartsFirst ? InstanceLock.TryTake(data) : null;
        // With no rival, the write makes the folder again and takes the lock back. If another took
        // the fresh folder first, the write must answer false and leave no file there.
        var saved = progress.Write("{}");
        using var later = InstanceLock.TryTake(data);

        // Null in both cases, but for different reasons: the folder is held by first after its
        // save, or by another.
        Assert.Null(later);
        Assert.Equal(!anotherStartsFirst, saved);
        Assert.Equal(!anotherStartsFirst, File.Exists(progress.Path));
    }
}
