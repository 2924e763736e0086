using Vornwise.Games.XiaoTuZaiNa.Play;

namespace Vornwise.Games.XiaoTuZaiNa.Scenes;

/// <summary>A house with its lights and its dragon. It stands on its origin; timelines find its pieces by name.</summary>
public static class HouseScene
{
    private const float MiddleY = 180;

    /// <summary>The rays still reach well beyond the house, and each of their turns draws them whole. Their ink keeps
    /// clear of the edges of their picture, so the rabbit that moves in front of them does not.</summary>
    private const float RaysScale = 0.75f;

    /// <summary>Two houses always move together, and their sounds add up.</summary>
    private const float Volume = 0.7f;

    /// <param name="vegetable">A skin of the house figure.</param>
    public static FangZi Build(string vegetable) => Group<FangZi>("fangzi", house =>
    [
        Group("lights",
            Picture("XiaoTuZaiNa/props#shadow").Named("shadow").At(0, -4),
            house.guangzhu = Picture("XiaoTuZaiNa/props#pillar").Named("guangzhu").At(0, 355).Hidden(),
            house.Guangxiao = Picture("XiaoTuZaiNa/props#ring").Named("Guangxiao").At(0, -8).Hidden(),
            Picture("XiaoTuZaiNa/props#rays").Named("Guangxiao2").At(0, MiddleY).Scaled(RaysScale).Faded(0)).Ordered(Depths.Lights),
        house.dazuilong = Actor(DragonFigures.BigMouth).Named("dazuilong").Hidden(),
        house.fangzi = Actor(HouseFigure.Data, FangZi.ClosedPose, vegetable).Named("house"),
        house.shanhong = Picture("XiaoTuZaiNa/props#flash").Named("shanhong").Tinted(Palette.Red.WithAlpha(0)).At(0, MiddleY),
        Effects.Hearts().Named("lihua").At(0, MiddleY).Hidden(),
    ]).WithEffect().Set(house =>
    {
        house.Get<AudioSource>()!.Volume = Volume;
        house.playableDirector = house.As<TimelinePlayer>();
        house.button = house.fangzi.AsButton().Set(button => button.Interactable = false);
        house.feilong = Timelines.Revealed;
    });
}
