namespace Vornwise.Games.WoShiXiaoChuShi.Play;

/// <summary>The kinds of item. 0-4 grill foods, 5-7 seasonings, 8-15 fast food, 16-24 pizza, 25-27 wok staples.</summary>
public enum FoodsEnum
{
    KaoRou, KaoChang, KaoXia, KaoHuangGua, KaoXiangGu,
    LaJiao, ZiRan, Conghua,
    Kele, HanBao, JiRouJuan, KaoJi, ReGou, SanMingZhi, JiTui, ShuTiao,
    Bing, HuoLongGuo, ShuCai, NiuRou, HuoTui, XiaWei, JiRou, ZhiShi, MuJu,
    MiFan, Mian, Fen, HuLuoBu, QingDou, JiDan,
}

/// <summary>Large, medium, small; for a mould or a pizza's layout, three, two or one section.</summary>
public enum SizeEnum
{
    Da, Zhong, xiao,
}

/// <summary>The kinds of drop zone.</summary>
public enum QuYuEnum
{
    LuZi, Player, KeLeJi, ZhaGuo, MuBan, Pisa, MengBan, Guo, ZhuShi, PangXie, BoLuo, BeiKe, HeYe,
}
