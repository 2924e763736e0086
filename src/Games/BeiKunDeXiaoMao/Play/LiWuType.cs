namespace Vornwise.Games.BeiKunDeXiaoMao.Play;

/// <summary>What a gift box (liwu) holds: red ones a show, blue ones a prop.</summary>
public enum LiWuType
{
    None = 0,

    /// <summary>Clouds that bring rain.</summary>
    YunDuo = 1,

    /// <summary>Dragonflies.</summary>
    QingTing = 2,

    ZhaDan = 3,
    FuTou = 4,
}
