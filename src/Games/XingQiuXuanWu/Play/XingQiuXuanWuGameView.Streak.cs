using System.Globalization;

namespace Vornwise.Games.XingQiuXuanWu.Play;

// The streak (liandui) of right hops, with its music, light and dance, and the running score.
public sealed partial class XingQiuXuanWuGameView
{
    private const int DanceAt = 3;

    /// <summary>The streak light of each place.</summary>
    public TimelinePlayer light1 = null!;
    public TimelinePlayer light2 = null!;
    public Timeline lightTimeline = null!;

    /// <summary>Hops of the streak, a chain's own included, and those that were tapped.</summary>
    public int lianduiIndex;
    public int lianduiAnimIndex;

    /// <summary>The streak's show (music, light, dance) is on.</summary>
    public bool isLianDui;

    /// <summary>Points for each hop (jichu defen), and the streak's bonus (liandui defen), of the running score.</summary>
    public int jichudefen = 20;
    public int lianduidefen;

    /// <summary>Seconds after a landing before a streak without another right tap ends.</summary>
    public int lainduiTime = 4;

    private TimelinePlayer thisLight = null!;
    private Routine? showliandui;

    public void LianDui(bool isLianTiao)
    {
        lianduiIndex++;
        if (!isLianTiao)
            lianduiAnimIndex++;
        if (lianduiIndex >= 2)
            lianduidefen += lianduiIndex - 1;

        if (lianduiAnimIndex == DanceAt)
        {
            PlayTiaoWuAudio(bgm, Sound.StreakMusic, loop: true);
            isLianDui = true;
            xingQiuHero.LianDui3();
        }
        else if (lianduiAnimIndex > DanceAt)
        {
            PlayTiaoWuAudio(bgm, Sound.BigStreakMusic, loop: true);
            isLianDui = true;
            xingQiuHero.LianDui4();
        }

        PlayAudio(xingQiuHero.tiaoAudio, isLianTiao ? Sound.ChainHop : Sound.Hop, loop: false);
        PlayLight();
    }

    public IEnumerable<Wait> ShowLianDui()
    {
        yield return Wait.Seconds(lainduiTime);

        tiaowuAudio.Stop();
        tiaowuAudio.Clip = null;
        (isLianDui, lianduiIndex, lianduiAnimIndex) = (false, 0, 0);
        thisLight.SetActive(false);
        PlayTiaoWuAudio(bgm, Sound.Music, loop: true);
        xingQiuHero.playableDirector.Stop();
        xingQiuHero.DefaultAnim();
        xingQiuHero.Resume();
    }

    public void PlayLight()
    {
        if (!isLianDui)
            return;

        thisLight.SetActive(true);
        thisLight.Play(lightTimeline);
    }

    public void SetFenShu() => defenText.Value = (jichudefen * curIndex + lianduidefen).ToString(CultureInfo.InvariantCulture);
}
