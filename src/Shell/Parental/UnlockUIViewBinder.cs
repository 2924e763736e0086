using Vornwise.Shell.Base;

namespace Vornwise.Shell.Parental;

/// <summary>The sum and the keypad of the parental gate.</summary>
public sealed class UnlockUIViewBinder : DialogBinder
{
    public Button hideBtn = null!, clearBtn = null!;
    public Text equationText = null!, resultText = null!, restSecondsText = null!;
    public SceneObject restSign = null!;
    public SceneObject buttonParent = null!;
    public Func<UnlockNumberButton> numberButtonTemplate = null!;
}
