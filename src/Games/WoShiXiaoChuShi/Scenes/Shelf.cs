using Vornwise.Games.WoShiXiaoChuShi.Play;

namespace Vornwise.Games.WoShiXiaoChuShi.Scenes;

/// <summary>The words for shelves, the things on them and the zones they go to.</summary>
internal static class Shelf
{
    public static Sprite Food(string name) => $"WoShiXiaoChuShi/foods#{name}";

    /// <summary>
    /// A slot on a shelf, which a lifted item leaves its copy in. A slot may show its item larger than its picture; the
    /// item keeps that size in the hand and wherever it is put.
    /// </summary>
    public static SceneObject Slot(Vector2 place, Node item, float scale = 1) => Group("slot", item).At(place).Scaled(scale);

    /// <summary>An item whose picture is its own, and takes the touch, as far beyond its edges as a margin says.</summary>
    public static T Item<T>(string name, string picture, float scale, T food, bool loops = false, float margin = 0) where T : WoShiXiaoChuShiFood =>
        Picture(Food(picture), Sound(loops)).Named(name).Scaled(scale).TakingHits(margin).As(food).Saying(FoodNames.Of(food));

    /// <summary>An item that is a clear touch area over pictures of its own.</summary>
    public static T Holder<T>(string name, float width, float height, T food, params Node[] pictures) where T : WoShiXiaoChuShiFood =>
        Fill(Color.Clear, width, height).Named(name).TakingHits().Holding([.. pictures, Sound()]).As(food).Saying(FoodNames.Of(food));

    /// <summary>The sounds of an item: its press and release, and its feedback. They outlast its hiding.</summary>
    public static SceneObject Sound(bool loops = false)
    {
        var group = new FoodAudioGroup { downAudioClip = Sounds.Named("press"), upAudioClip = Sounds.Named("release") };
        return Group("foodAudioObj",
                Effect().Set(source => group.downAudio = group.upAudio = source),
                Effect().Set(source => group.fankui_audio = source),
                loops ? Effect().Set(source => group.chao1 = source) : Group("quiet"))
            .With(group);
    }

    /// <summary>The tray's picture draws the tray this wide, in the middle of its 760 units.</summary>
    private const float TrayDrawnWidth = 740;

    /// <summary>How far a tray reaches past the first and the last item of its row.</summary>
    private const float TrayMargin = 16;

    /// <summary>A tray under a row of items, whose boxes are this wide: it holds them end to end, and a little more.</summary>
    public static Image TrayUnder(float firstX, float lastX, float box, float y, float height = 1)
    {
        var (left, right) = (firstX - box / 2 - TrayMargin, lastX + box / 2 + TrayMargin);
        return Picture("WoShiXiaoChuShi/tools#tray").At((left + right) / 2, y).Scaled((right - left) / TrayDrawnWidth, height);
    }

    /// <summary>A zone drawn by a picture.</summary>
    public static T Zone<T>(string name, Sprite picture, T zone, params Node[] children) where T : WoShiXiaoChuShiQuYu =>
        Picture(picture, children).Named(name).TakingHits().As(zone).SayingWhenPressed(FoodNames.Of(zone));

    /// <summary>A zone that is a clear area.</summary>
    public static T Area<T>(string name, float width, float height, T zone, params Node[] children) where T : WoShiXiaoChuShiQuYu =>
        Fill(Color.Clear, width, height).Named(name).TakingHits().Holding(children).As(zone);
}
