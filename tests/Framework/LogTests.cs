using System.Text.RegularExpressions;
using System.Net;
using System.Net.Sockets;

namespace Vornwise.Tests.Framework;

public sealed class LogTests : StageTest
{
    private string LogFile => Path.Join(App.DataFolder, "output.log");

    private static LogInfo Everything => new(true, true, true, true, true, true, true);

    [Fact]
    public void A_level_prints_in_its_colour_only_while_both_its_switches_are_on()
    {
        Log.Error("at the start");
        Log.InitLogInfo("""{ "enableInfo": true }""", "");
        Log.Info("without the master switch");
        Assert.False(ConsoleLog.Enabled);

        Log.InitLogInfo("""{ "engineLogEnable": true, "enableInfo": true, "enableFatal": true }""", "");
        Log.Error("without its own switch");
        Log.Info("green");
        Log.InitColor(Color.White, Color.White, Color.White, Color.White, fatal: new Color(1, 0, 0));
        Log.Fatal(42);

        Assert.Equal(
            ["<size=16><color=#00FF00FF>green</color></size>", "<size=16><color=#FF0000>42</color></size>"], App.Logged);
        Assert.False(File.Exists(LogFile));
    }

    [Fact]
    public void A_message_is_built_only_while_the_console_log_is_on()
    {
        var built = 0;
        string Board()
        {
            built++;
            return "[1,2]";
        }

        ConsoleLog.Enabled = false;
        ConsoleLog.Info($"board {Board()}");
        ConsoleLog.Warning($"board {Board()}");
        ConsoleLog.Error($"board {Board()}");
        Assert.Equal(0, built);

        ConsoleLog.Enabled = true;
        ConsoleLog.Info($"board {Board()} of {2:D2}");
        Assert.Equal((1, "board [1,2] of 02"), (built, App.Logged[^1]));
    }

    /// <summary>Text that is joined with a plus, or that a call works out, is built before the log can say no.</summary>
    [Fact]
    public void No_log_call_builds_its_message_outside_an_interpolated_one()
    {
        var call = new Regex(@"ConsoleLog\.(Info|Warning|Error)\((?!\$"")(?<argument>.*)\);");
        var built = new Regex(@"""\s*\+|\+\s*""|\w\(");
        var eager =
            from file in Directory.EnumerateFiles(Path.Combine(WholeApp.Sources.Root, "src"), "*.cs", SearchOption.AllDirectories)
            from line in File.ReadLines(file)
            let match = call.Match(line)
            where match.Success && built.IsMatch(match.Groups["argument"].Value)
            select $"{Path.GetFileName(file)}: {line.Trim()}";

        Assert.Empty(eager);
    }

    [Fact]
    public void Each_start_begins_the_file_afresh_with_the_next_console_message()
    {
        Log.InitLogInfo(Everything, "");
        ConsoleLog.Info("earlier run");
        Log.Init();
        Assert.False(File.Exists(LogFile));

        ConsoleLog.Info("one");
        ConsoleLog.Error("two");

        Assert.Matches(@"(?s)^\d{8}(0[1-9]|1[0-2])\d{4}\none\n\n\r?\ntwo\n +at .*LogTests", File.ReadAllText(LogFile));
    }

    [Theory]
    [InlineData("", "请配置上传日志url！")]
    [InlineData("http://127.0.0.1/", "本地没有日志文件！")]
    public void An_upload_needs_an_address_and_a_file(string url, string warning)
    {
        Log.InitLogInfo(Everything, url);

        Log.UploadLog("why");

        Assert.Contains(warning, Assert.Single(App.Logged));
        Assert.False(App.Shows("LogUploader"));
    }

    [Theory]
    [InlineData(200, "#00FF00FF>日志上传完毕, 服务器返回信息: 收到<")]
    [InlineData(500, "#FF0000FF>.*500")]
    public void The_latest_upload_posts_the_file_and_logs_the_outcome(int status, string outcome)
    {
        using var server = new Server(status);
        Log.InitLogInfo(Everything, server.Url);
        ConsoleLog.Info("甜品");
        App.Logged.Clear();

        Log.UploadLog("first");
        Log.UploadLog("second");
        AwaitWorker(() => App.Stage.PendingWork == 0);

        Assert.Matches(outcome, Assert.Single(App.Logged));
        var form = Assert.Single(server.Forms, form => form.Contains("name=\"desc\"\r\n\r\nsecond"));
        Assert.Matches("(?s)application/x-gzip.*name=\"logfile\"; filename=\"output.log\".*\n甜品\n", form);
    }

    /// <summary>A web server on loopback that keeps what is posted to it.</summary>
    private sealed class Server : IDisposable
    {
        private readonly HttpListener listener = new();

        public Server(int status)
        {
            using (var freePort = new TcpListener(IPAddress.Loopback, 0))
            {
                freePort.Start();
                Url = $"http://{freePort.LocalEndpoint}/";
            }

            listener.Prefixes.Add(Url);
            listener.Start();
            Task.Run(async () =>
            {
                while (listener.IsListening)
                    _ = Answer(await listener.GetContextAsync(), status);
            });
        }

        public string Url { get; }

        public System.Collections.Concurrent.ConcurrentBag<string> Forms { get; } = [];

        public void Dispose() => listener.Close();

        private async Task Answer(HttpListenerContext context, int status)
        {
            using var body = new StreamReader(context.Request.InputStream);
            Forms.Add(await body.ReadToEndAsync());
            context.Response.StatusCode = status;
            context.Response.Close("收到"u8.ToArray(), willBlock: true);
        }
    }
}
