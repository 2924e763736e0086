using System.Collections.Concurrent;
using System.Text;
using Vornwise.Framework.Utility;

namespace Vornwise.Tests.Framework;

public sealed class ToolTests : StageTest
{
    [Fact]
    public void A_command_line_is_waited_for_and_both_its_streams_are_passed_on()
    {
        ConcurrentBag<string> lines = [];
        CmdHelper.OnDataReceivedHandler = lines.Add;

        CmdHelper.Execute(" echo out&&echo err>&2&& ");
        CmdHelper.OnDataReceivedHandler = null;

        Assert.Contains("out", lines);
        Assert.Contains("err", lines);
    }

    [Fact]
    public void A_program_starts_in_its_own_folder_and_a_missing_one_is_logged()
    {
        var windows = OperatingSystem.IsWindows();
        var script = windows ? Folder.Write("make.cmd", "mkdir %1") : Folder.Write("make", "#!/bin/sh\nmkdir $1");
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(script, UnixFileMode.UserRead | UnixFileMode.UserExecute);

        CmdHelper.Execute(script, "made");
        CmdHelper.Execute(Folder["missing"], "");

        Assert.StartsWith("执行失败 错误原因:", Assert.Single(App.Errors));
        AwaitWorker(() => Directory.Exists(Folder["made"]));
    }

    [Fact]
    public void A_record_is_written_as_indented_json_in_the_chosen_encoding()
    {
        var record = new LogInfo { enableInfo = true };

        FileStreamHelper.Write(record, Folder.Write("utf8", new string('x', 1000)));
        FileStreamHelper.Write(record, Folder["utf16"], Encoding.Unicode);

        Assert.Equal(Encoding.UTF8.Preamble.ToArray(), File.ReadAllBytes(Folder["utf8"])[..3]);
        Assert.Equal(Encoding.Unicode.Preamble.ToArray(), File.ReadAllBytes(Folder["utf16"])[..2]);
        Assert.Contains("\n  \"enableInfo\": true", Folder.Read("utf16"));
        Assert.True(Json.Read<LogInfo>(Folder.Read("utf8"))!.enableInfo);
    }
}
