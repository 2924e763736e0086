/*
 * Checks which sounds are heard when switches, exclusive music and buttons meet. The tests start
 * sources through a mute item that knows their kind, then change the state by a broadcast, by
 * another source or by a press. What they compare is the source's own state: muted, playing, and
 * how far it has come.
 */
namespace Vornwise.Tests.Framework;

public sealed class AudioSwitchTests : StageTest
{
    [Fact]
    public void Each_switch_mutes_its_own_kind_and_holds_in_later_scenes()
    {
        var (music, effect) = (Playing(AudioType.music), Playing(AudioType.effect));

        EventManager.Broadcast(PemriEventType.switchEffect, false);
        Assert.Equal((false, true), (music.Mute, effect.Mute));
        // Muting is not stopping: the effect runs on unheard.
        Assert.True(effect.IsPlaying);

        EventManager.Broadcast(PemriEventType.switchEffect, true);
        EventManager.Broadcast(PemriEventType.switchMusic, false);
        Assert.Equal((true, false), (music.Mute, effect.Mute));

        // The sources made after the load hear no new broadcast, so they must take the mute state
        // from what was kept.
        LoadEmptyScene();
        Assert.Equal((true, false), (Playing(AudioType.music).Mute, Playing(AudioType.effect).Mute));
    }

    [Fact]
    public void Exclusive_music_pauses_the_others_and_afterwards_only_those_that_were_playing_go_on()
    {
        var (music, silent) = (Playing(AudioType.music), Playing(AudioType.effect));
        // Stopped before the exclusive music begins, this source must not be woken when that music
        // ends.
        silent.Stop();
        App.Advance(2);

        var lullaby = Playing(AudioType.music, exclusive: true);
        App.Advance(5);
        Assert.Equal((true, false), (lullaby.IsPlaying, music.IsPlaying));

        lullaby.SetActive(false);
        Assert.Equal((true, false), (music.IsPlaying, silent.IsPlaying));
        // Music stood at about 2 seconds when it was paused. Had it run on during the lullaby, it
        // would be near 7.
        Assert.InRange(music.Time, 2, 2.2f);
    }

    [Fact]
    public void An_effect_never_claims_the_stage()
    {
        var music = Playing(AudioType.music);

        Playing(AudioType.effect, exclusive: true);

        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void A_button_sounds_when_pressed_and_still_clicks()
    {
        var clicks = 0;
        var button = App.Show(Area("button", 100, 100).AsButton(() => clicks++)
            .With(new AudioSource { Clip = "TianPinShuDu/bump" }, new ButtonAudio()));

        // The sound belongs to the press and the click to the release, so the two are checked on
        // either side of it.
        App.Press(button);
        Assert.Single(App.SoundsPlayed);
        App.Release();
        Assert.Equal(1, clicks);
    }

    private AudioSource Playing(AudioType type, bool exclusive = false)
    {
        var source = App.Stage.Root.Add(Group("sound").As<AudioSource>()
            .With(new AudioSourceMuteItem { audioType = type, needCloseOther = exclusive }));
        // Playing through the item, not the source, lets its kind and exclusiveness take effect.
        source.Get<AudioSourceMuteItem>()!.Play("TianPinShuDu/music");
        App.Step();
        return source;
    }
}
