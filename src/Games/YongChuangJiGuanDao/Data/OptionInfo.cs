namespace Vornwise.Games.YongChuangJiGuanDao.Data;

/// <summary>The odd picture of a board, as the generator notes it.</summary>
public sealed class OptionInfo
{
    public string rightSpriteName = "";

    public OptionInfo()
    {
    }

    public OptionInfo(string rightSpriteName) => this.rightSpriteName = rightSpriteName;
}
