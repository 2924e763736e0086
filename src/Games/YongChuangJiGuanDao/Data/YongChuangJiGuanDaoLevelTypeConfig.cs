namespace Vornwise.Games.YongChuangJiGuanDao.Data;

/// <summary>A row of "LevelTypeConfig": it only names its question, whose boards are drawn when the run starts.</summary>
public sealed class YongChuangJiGuanDaoLevelTypeConfig : TimuConfig;
