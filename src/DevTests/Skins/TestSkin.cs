using Vornwise.Games.ChaoRenLaiLe.Play;

namespace Vornwise.DevTests.Skins;

/// <summary>Tries combining skins on a figure: each call adds a skin to those worn before, with the body under them.</summary>
public sealed class TestSkin : Component
{
    public const string CombinedSkin = "character-base";

    public string[] stateSkins = ["peiliao", "zhishi"];
    public string bodyPartName = "body10cun";
    public int stateIndex;
    public Button? stateBtn;
    public List<SkinPartInfo> skinPartInfos = [];
    public Figure skeleton = null!;

    /// <summary>The skins that the last call combined, under the name <see cref="CombinedSkin"/>.</summary>
    public List<string> skin = [];
    public List<string> skinnames = [];

    public string bodyName => bodyPartName;

    /// <summary>Adds a skin to the list and wears all of it that the figure has, then plays an animation once.</summary>
    public void PlayAnim(string pifu, string animName)
    {
        skinnames.Add(pifu);
        skin = [];
        foreach (var name in skinnames.Where(skeleton.Data.HasSkin))
        {
            ConsoleLog.Info($"装扮 {name}");
            skin.Add(name);
        }

        if (skeleton.Data.HasSkin(bodyName))
        {
            ConsoleLog.Info($"装扮 形态 {bodyName}");
            skin.Add(bodyName);
        }

        skeleton.SetSkin([.. skin.Distinct()]);
        skeleton.Stop();
        skeleton.Play(animName);
    }

    protected override void OnFirstFrame() => PlayAnim("peiliao/a3-3", "3pin10cun");

    protected override void OnFrame()
    {
        if (Stage.Current.Input.WentDown(Key.A))
            PlayAnim("peiliao/a3-1", "3pin10cun");
    }
}
