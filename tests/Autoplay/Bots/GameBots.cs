namespace Vornwise.Autoplay.Bots;

/// <summary>The games that the shared checks and tools run over. A game joins them by listing its bot here.</summary>
public static class GameBots
{
    /// <summary>Fresh bots, since one may remember what it has seen.</summary>
    public static Bot[] All =>
    [
        new BaoPoQiQiuBot(),
        new DaDiShuBot(),
        new ZuoBingJiLingBot(),
        new ChaoRenLaiLeBot(),
        new TianPinShuDuBot(),
        new ShuZiPaoDanBot(),
        new XiaoTuZaiNaBot(),
        new ChaoJiTanTiaoBot(),
        new MiFengSongXinBot(),
        new XingQiuXuanWuBot(),
        new WoShiXiaoChuShiBot(),
        new BeiKunDeXiaoMaoBot(),
        new KaChaTuXingBot(),
        new ChuanYueXianJingBot(),
        new HaiDiXiaoDuiBot(),
        new GuaiShouYiBiHuaBot(),
        new YongChuangJiGuanDaoBot(),
        new KaoGuZhuanJiaBot(),
    ];

    public static Bot For(string game) =>
        Array.Find(All, bot => bot.Game == game) ?? throw new ArgumentException($"No bot is listed for \"{game}\".", nameof(game));
}
