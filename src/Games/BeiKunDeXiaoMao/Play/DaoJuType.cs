namespace Vornwise.Games.BeiKunDeXiaoMao.Play;

/// <summary>The props (daoju) that a blue gift grants.</summary>
public enum DaoJuType
{
    None = 0,

    /// <summary>The axe, which shortens a long plank.</summary>
    FuTou = 1,

    /// <summary>The bomb, which takes a plank away.</summary>
    ZhaDan = 2,
}
