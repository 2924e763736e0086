using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.Loader;
using Vornwise.Framework.Bootstrap;
using Vornwise.Framework.Utility;

namespace Vornwise.Tests.Framework;

public sealed class StartupLoaderTests : StageTest
{
    private static readonly string Shipped = PathUtility.GetStreamingAssetsPath() + ProjectConst.hotfixdll;

    private static readonly (string, object) Template =
        ("HotUpdateTemplate.template", """{ "name": "update", "components": ["Patch"] }""");

    public StartupLoaderTests() => Directory.CreateDirectory(PathUtility.GetStreamingAssetsPath());

    public override void Dispose()
    {
        File.Delete(Shipped);
        base.Dispose();
    }

    [Fact]
    public void The_loader_builds_the_template_and_runs_the_code_of_the_shipped_bundle()
    {
        var library = Library();
        var bundle = Archives.Of(("HotFix.dll.bytes", library), ("HotFix2.dll.bytes", Game(library)), Template);
        File.WriteAllBytes(Shipped, bundle);

        Load();

        Assert.Equal(["start download ab:hotfixdll", $"dll:hotfixdll  size:{bundle.Length}", "hello"], App.Logged);
        Assert.Equal("HotFix", Assert.Single(App.Find("update").Components).GetType().Assembly.GetName().Name);
    }

    [Fact]
    public void Without_the_game_module_nothing_is_called()
    {
        File.WriteAllBytes(Shipped, Archives.Of(("HotFix.dll.bytes", Library()), Template));

        Load();

        Assert.Equal(["dll未加载"], App.Errors);
    }

    [Fact]
    public void A_missing_bundle_is_logged_and_stops_the_loading()
    {
        Assert.Throws<KeyNotFoundException>(Load);

        Assert.Contains(App.Logged, line => line.Contains(Shipped));
    }

    [Fact]
    public void Only_files_inside_the_read_only_folder_can_be_read()
    {
        File.WriteAllBytes(Shipped, [1, 2, 3]);
        List<byte[]> loaded = [];

        foreach (var name in new[] { ProjectConst.hotfixdll, "../Vornwise.Engine.dll" })
            StreamingAssetHelper.instance.Run(StreamingAssetHelper.LoadResource(name, loaded.Add));
        AwaitWorker(() => App.Stage.PendingWork == 0);

        Assert.Equal([1, 2, 3], Assert.Single(loaded));
        Assert.StartsWith("StreamingAssets资源加载错误，path:../Vornwise.Engine.dll error:", Assert.Single(App.Errors));
    }

    /// <summary>The module of <c>class Patch : Component { static void Main() => ConsoleLog.Info("hello"); }</c>.</summary>
    private static byte[] Library() => Module("HotFix", "Patch", typeof(Component), code =>
    {
        code.Emit(OpCodes.Ldstr, "hello");
        code.Emit(OpCodes.Call, typeof(ConsoleLog).GetMethod(nameof(ConsoleLog.Info), [typeof(string)])!);
    });

    /// <summary>The module of <c>class App { static void Main() => Patch.Main(); }</c>.</summary>
    private static byte[] Game(byte[] library)
    {
        var patch = new AssemblyLoadContext("compiling").LoadFromStream(new MemoryStream(library)).GetType("Patch")!;
        return Module("HotFix2", "App", typeof(object), code => code.Emit(OpCodes.Call, patch.GetMethod("Main")!));
    }

    private static byte[] Module(string name, string typeName, Type baseType, Action<ILGenerator> main)
    {
        var assembly = new PersistedAssemblyBuilder(new AssemblyName(name), typeof(object).Assembly);
        var type = assembly.DefineDynamicModule(name).DefineType(typeName, TypeAttributes.Public, baseType);
        var code = type.DefineMethod("Main", MethodAttributes.Public | MethodAttributes.Static).GetILGenerator();
        main(code);
        code.Emit(OpCodes.Ret);
        type.CreateType();

        using var bytes = new MemoryStream();
        assembly.Save(bytes);
        return bytes.ToArray();
    }

    private void Load()
    {
        App.Show(Group("loader").As<LoadDll>());
        AwaitWorker(() => App.Stage.PendingWork == 0);
    }
}
