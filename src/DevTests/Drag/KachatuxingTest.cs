using Vornwise.Games.KaChaTuXing.Play;

namespace Vornwise.DevTests.Drag;

/// <summary>What a trial of the shape-fitting grid would hold; nothing reads it yet.</summary>
public sealed class KachatuxingTest : Component
{
    public int level = 1;
    public int thisHang;
    public int thisLie;
    public int thisGeiziCount;
    public Func<KaChaGeZi>? gezi_pre;
    public SceneObject? geziParent;
    public Dictionary<string, KaChaGeZi> geziDic = [];
}
