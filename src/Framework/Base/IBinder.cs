namespace Vornwise.Framework.Base;

/// <summary>What the framework knows of the shell's binders, which are defined a layer above it.</summary>
public interface IBinder
{
    /// <summary>The child that holds everything visible of the screen.</summary>
    SceneObject? parent { get; }

    void Show();

    void Hide();

    void Close();
}
