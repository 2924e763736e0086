using Vornwise.Games.BaoPoQiQiu;
using Vornwise.Games.BeiKunDeXiaoMao;
using Vornwise.Games.ChaoJiTanTiao;
using Vornwise.Games.ChaoRenLaiLe;
using Vornwise.Games.ChuanYueXianJing;
using Vornwise.Games.DaDiShu;
using Vornwise.Games.GuaiShouYiBiHua;
using Vornwise.Games.HaiDiXiaoDui;
using Vornwise.Games.KaChaTuXing;
using Vornwise.Games.KaoGuZhuanJia;
using Vornwise.Games.ShuZiPaoDan;
using Vornwise.Games.TianPinShuDu;
using Vornwise.Games.ZuoBingJiLing;
using Vornwise.Games.WoShiXiaoChuShi;
using Vornwise.Games.XiaoTuZaiNa;
using Vornwise.Games.MiFengSongXin;
using Vornwise.Games.XingQiuXuanWu;
using Vornwise.Games.YongChuangJiGuanDao;
using Vornwise.Shell;
using Vornwise.Shell.Config;

namespace Vornwise.Desktop;

/// <summary>Everything that the program is made of. A new game adds one line here.</summary>
public static class Modules
{
    public const string EntryScene = SceneNames.Entry;

    /// <param name="app">The resource name of the app to start.</param>
    /// <param name="developer">Whether the developer reset works.</param>
    /// <param name="log">Whether the console log is on.</param>
    public static IModule[] All(string app = "Vornwise", bool developer = false, bool log = false) =>
    [
        new ShellModule(app, developer, log),
        new Game.CommonModule(),
        new DaDiShuModule(),
        new ZuoBingJiLingModule(),
        new BaoPoQiQiuModule(),
        new ChaoRenLaiLeModule(),
        new TianPinShuDuModule(),
        new ShuZiPaoDanModule(),
        new XiaoTuZaiNaModule(),
        new ChaoJiTanTiaoModule(),
        new MiFengSongXinModule(),
        new XingQiuXuanWuModule(),
        new WoShiXiaoChuShiModule(),
        new BeiKunDeXiaoMaoModule(),
        new KaChaTuXingModule(),
        new ChuanYueXianJingModule(),
        new HaiDiXiaoDuiModule(),
        new GuaiShouYiBiHuaModule(),
        new YongChuangJiGuanDaoModule(),
        new KaoGuZhuanJiaModule(),
    ];
}
