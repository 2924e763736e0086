/*
 * Checks the switch, the group of options, the toast and the bridge's folder request as a player
 * meets them. Controls are built on the stage, then tapped or set from code while the app's clock
 * is advanced by hand. Callbacks fill lists, so that a report too many shows as clearly as one
 * missing.
 */
using Vornwise.Framework.Utility;

namespace Vornwise.Tests.Framework;

public sealed class ControlTests : StageTest
{
    [Fact]
    public void A_switch_slides_and_reports_when_tapped_but_not_when_set()
    {
        List<bool> reports = [];
        var (on, off, dot) = (Assets.Sprite("TianPinShuDu/board#tile"), Assets.Sprite("TianPinShuDu/board#dimple"), Group("dot"));
        var track = App.Show(Picture(off, dot).AsButton()
            .As(new SwitchButton { onSprite = on, offSprite = off, dot = dot, isOn = true, OnValueChanged = reports.Add }));
        // On lies to the left, at -84.
        Assert.Equal((on, -84), (track.Get<Image>()!.Sprite, dot.Position.X));

        App.Tap(track);
        App.Advance(0.1f);
        Assert.Same(off, track.Get<Image>()!.Sprite);
        // The picture changes at once, but after 0.1 seconds the dot is still between its ends.
        Assert.InRange(dot.Position.X, -83, 83);

        // Set from code in the middle of the slide, the switch turns back without a report, so the
        // list keeps just the tap's false.
        track.Swich(true);
        App.Advance(0.5f);
        Assert.Equal((on, -84), (track.Get<Image>()!.Sprite, dot.Position.X));
        Assert.Equal([false], reports);
    }

    [Fact]
    public void One_option_of_a_group_is_ticked_and_each_choice_is_reported_once()
    {
        List<int> chosen = [];
        var group = new ToggleGroup();
        var (first, second) = (Option(1), Option(2));

        first.Show(true);
        // Ticking an option that is already ticked neither sounds nor reports again.
        first.Show(true);
        Assert.Single(App.SoundsPlayed);
        App.Tap(second);

        Assert.Equal([1, 2], chosen);
        Assert.Equal((false, true), (first.duigou!.IsActive, second.duigou!.IsActive));
        Assert.True(App.ShowsText("20分钟"));

        PemriToggle Option(int index)
        {
            // The options are 100 wide and stand 200 apart, so a tap meets one of them. Index 2
            // gives the text "20分钟".
            var tick = Group("tick").Hidden();
            var option = App.Show(Area("option", 100, 100).At(index * 200, 0).Holding(tick, Label("", 40))
                .With(new Toggle(), new AudioSource { Clip = "TianPinShuDu/bump" }).As(new PemriToggle { duigou = tick }));
            option.InitData(index, $"{index}0分钟", chosen.Add, group);
            return option;
        }
    }

    [Fact]
    public void A_toast_replaces_the_last_blocks_nothing_and_goes_even_during_a_pause()
    {
        var below = App.Show(Area("below").Stretched());
        // The game's clock stands still from here on, so the toast has to run on real time.
        Time.Scale = 0;

        AndroidBridge.Instance.ShowToast("你好");
        AndroidBridge.Instance.ShowToast("再见");
        App.Advance(1);
        Assert.Equal((false, true), (App.ShowsText("你好"), App.ShowsText("再见")));
        // A press at the toast's centre reaches the area beneath it.
        Assert.Same(below.Object, App.Stage.Input.Pointer.HitAt(App.Find("toast").WorldRect.Center));

        App.Advance(2);
        Assert.False(App.Shows("toast"));
    }

    [Fact]
    public void The_apps_details_are_its_data_folder()
    {
        // The argument is ignored: the data folder opens whatever is passed.
        AndroidBridge.Instance.ShowInstalledAppDetails("../elsewhere");

        Assert.Equal([App.DataFolder], App.OpenedAddresses);
    }
}
