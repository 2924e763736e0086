namespace Vornwise.Games.XiaoTuZaiNa.Play;

// The two dragons, one of which may help after the swaps.
public sealed partial class XiaoTuZaiNaGameView
{
    private const float MealSeconds = 2.2f;
    private const float FlightSeconds = 1;
    private const float FlightHeight = 150;
    private const float SpellDelaySeconds = 0.5f;
    private const float SpellSeconds = 2;

    /// <summary>The flying dragon (feilong), which waits beyond one edge of the screen and leaves by the other.</summary>
    public Figure feilong = null!;
    public SceneObject EndfeilongParent = null!;
    public AudioSource feilong_audio = null!;

    private IEnumerable<Wait> EatEmptyHouse()
    {
        var house = GetRandomAnswer(hasRabbit: false);
        house.Object.DrawOrder = Depths.Sky;
        house.dazuilong.SetActive(true);
        house.PlayPlayableDirector(GetPlayableAssets());
        yield return Wait.Seconds(MealSeconds);

        luoBoFangs.Remove(house);
        house.Destroy();
        SetFangziButtomEnable(true);
    }

    private IEnumerable<Wait> RevealRabbit()
    {
        PlayAudio(feilong_audio, Sound.FlyingDragon, isLoop: true);
        var house = GetRandomAnswer(hasRabbit: true);
        var dragon = feilong.Object;
        dragon.SetActive(true);
        dragon.SetParent(house);
        dragon.At(dragon.AnchoredPosition.X, house.fangzi.Object.AnchoredPosition.Y + FlightHeight);
        dragon.MoveXTo(0, FlightSeconds);
        yield return Wait.Seconds(SpellDelaySeconds);

        house.Guangxiao.SetActive(true);
        house.PlayPlayableDirector(house.feilong);
        yield return Wait.Seconds(SpellSeconds);

        dragon.SetParent(EndfeilongParent);
        dragon.MoveXTo(0, FlightSeconds).Eased(Ease.InQuad);
        yield return Wait.Seconds(FlightSeconds);

        dragon.SetActive(false);
        StopAudio(feilong_audio);
        house.Hold(FangZi.FoundPose);
        SetFangziButtomEnable(true);
        house.TakesTaps = false;
        CountRevealedRabbit();
    }

    /// <summary>Takes a house for a hint out of its list.</summary>
    private FangZi GetRandomAnswer(bool hasRabbit)
    {
        var houses = hasRabbit ? roleItems : emptyItems;
        var house = houses.GetRandomItem()!;
        houses.Remove(house);
        return house;
    }

    /// <summary>The big-mouth dragon's timeline, which is the last of every level.</summary>
    private Timeline GetPlayableAssets() => Field.Timelines[^1];
}
