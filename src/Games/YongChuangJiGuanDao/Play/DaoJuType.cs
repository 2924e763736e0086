namespace Vornwise.Games.YongChuangJiGuanDao.Play;

/// <summary>A prop's kind: four obstacles, and the heart that is won back.</summary>
public enum DaoJuType
{
    XiangJiao = 0,
    PaoPao = 1,
    BingDong = 2,
    MoZhi = 3,
    Xue = 4,
}
