using System.Reflection;
using System.Runtime.Loader;
using Vornwise.Framework.Utility;
using Vornwise.Framework.Utility.Bundles;

namespace Vornwise.Framework.Bootstrap;

/// <summary>The start-up loader: runs the code modules of a bundle that is shipped with the program.</summary>
/// <remarks>The bundle comes only from the program's own read-only folder, so it is as trusted as the program.</remarks>
public sealed class LoadDll : Component
{
    private const string LibraryModule = "HotFix.dll.bytes";
    private const string GameModule = "HotFix2.dll.bytes";
    private const string Template = "HotUpdateTemplate.template";

    private static readonly Dictionary<string, byte[]> s_abBytes = [];

    private Assembly? gameAss;

    static LoadDll() => Statics.ResetWith(() =>
    {
        s_abBytes.Clear();
        AssemblyAssetBundle = null;
    });

    public static AssetBundle? AssemblyAssetBundle { get; private set; }

    public static byte[] GetAbBytes(string dllName) => s_abBytes[dllName];

    /// <summary>Reads the bundle and then calls back, also if that failed.</summary>
    public static IEnumerable<Wait> DownLoadDlls(Action onDownloadComplete)
    {
        const string Name = ProjectConst.hotfixdll;
        ConsoleLog.Info($"start download ab:{Name}");
        foreach (var wait in StreamingAssetHelper.Read(Name, Keep, failed: ConsoleLog.Info))
            yield return wait;
        onDownloadComplete();

        static void Keep(byte[] bytes)
        {
            ConsoleLog.Info($"dll:{Name}  size:{bytes.Length}");
            s_abBytes[Name] = bytes;
        }
    }

    public void StartGame()
    {
        LoadGameDll();
        RunMain();
    }

    public void LoadGameDll()
    {
        var bundle = AssemblyAssetBundle = AssetBundle.LoadFromMemory(GetAbBytes(ProjectConst.hotfixdll))
            ?? throw new InvalidDataException(AssetBundle.InvalidText(ProjectConst.hotfixdll));

        // One context for both, so that the game's references to the library resolve.
        var context = new AssemblyLoadContext(ProjectConst.hotfixdll);
        context.LoadFromStream(new MemoryStream(bundle.Require<byte[]>(LibraryModule)));
        gameAss = bundle.LoadAsset<byte[]>(GameModule) is { } code ? context.LoadFromStream(new MemoryStream(code)) : null;
        Stage.Current.Root.Add(bundle.Require<ObjectTemplate>(Template).Build());
    }

    public void RunMain()
    {
        if (gameAss == null)
        {
            ConsoleLog.Error("dll未加载");
            return;
        }

        const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        var main = gameAss.GetType("App")?.GetMethod("Main", AnyStatic, Type.EmptyTypes)
            ?? throw new MissingMethodException("App", "Main");
        main.Invoke(null, BindingFlags.DoNotWrapExceptions, binder: null, parameters: null, culture: null);
    }

    protected override void OnFirstFrame() => Run(DownLoadDlls(StartGame));
}
