using Vornwise.Desktop;
using Vornwise.DevTests.Scenes;

namespace Vornwise.Tools.Scratch;

/// <summary>Opens one scratch scene in a window of its own, as the program opens an app, but with nothing else in it.</summary>
public static class ScratchWindow
{
    public static void Open(string name)
    {
        var folder = Directory.CreateTempSubdirectory("vornwise-scratch-");
        try
        {
            using var app = new DesktopApp(
                new Arguments { DataFolder = folder.FullName, Log = true },
                ([new Game.CommonModule(), new ScratchModule()], ScratchScenes.Prefix + name));
            app.Run();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
