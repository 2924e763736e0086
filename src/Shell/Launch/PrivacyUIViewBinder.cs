/*
 * Holds the texts that PrivacyUIView fills and the buttons it wires; those ending in 0 and 1 are
 * pairs that open the same page.
 */
using Vornwise.Shell.Base;

namespace Vornwise.Shell.Launch;

/// <summary>The texts and buttons of the privacy notice.</summary>
public sealed class PrivacyUIViewBinder : DialogBinder
{
    public Text titleText = null!;
    public Text contentText0 = null!;
    public Button privacyButton0 = null!, privacyButton1 = null!;
    public Button useageProtocolButton0 = null!, useageProtocolButton1 = null!;
    public Button declareButton = null!;
    public Button noButton = null!, yesButton = null!;
}
