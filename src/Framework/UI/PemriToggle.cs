namespace Vornwise.Framework.UI;

/// <summary>Makes the toggle on its object a numbered option with a label, a check mark and a sound.</summary>
public sealed class PemriToggle : Component
{
    /// <summary>The check mark.</summary>
    public SceneObject? duigou;

    public int index;

    /// <summary>Told <see cref="index"/> whenever this option becomes the chosen one.</summary>
    public Action<int>? OnSelect;

    private Toggle? mToggle;
    private Text? mText;
    private AudioSource? mAudioSource;

    public Toggle toggle => mToggle = mToggle.Live() ?? Get<Toggle>()!;

    public Text text => mText = mText.Live() ?? InChildren<Text>()!;

    public AudioSource? audioSource => mAudioSource = mAudioSource.Live() ?? Get<AudioSource>();

    public void InitData(int index, string content, Action<int>? OnSelect, ToggleGroup? toggleGroup = null)
    {
        this.index = index;
        this.OnSelect = OnSelect;
        text.Value = content;
        if (toggleGroup != null)
            toggle.Group = toggleGroup;
    }

    /// <summary>Sets the state; a real change is reported and sounded just like a click.</summary>
    public void Show(bool isOn)
    {
        duigou?.SetActive(isOn);
        toggle.IsOn = isOn;
    }

    protected override void OnCreate() => toggle.ValueChanged += OnValueChanged;

    private void OnValueChanged(bool isOn)
    {
        duigou?.SetActive(isOn);
        if (isOn)
            OnSelect?.Invoke(index);
        audioSource?.Play();
    }
}
