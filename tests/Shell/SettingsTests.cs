/*
 * Checks the sum that guards the settings, then the settings themselves: their effect, their
 * stored form and how damaged ones are read. Most tests start at the menu and go through
 * OpenSettings, while the gate tests tap "settings" and answer step by step. What must outlast one
 * run is tested with a temporary data folder, either shared by two apps one after the other or
 * filled with a preferences file before the app starts.
 */
using Vornwise.Shell.Parental;

namespace Vornwise.Tests.Shell;

/// <summary>The parental gate, and the settings behind it.</summary>
public sealed class SettingsTests
{
    [Fact]
    public void The_gate_takes_three_digits_at_most_and_opens_only_for_the_product()
    {
        using var app = TestApp.AtMenu();
        app.Tap("settings");
        // Both factors lie from 5 to 9, so the product lies from 25 to 81 and has two digits.
        Assert.Matches("^[5-9]x[5-9]=$", app.TextOf("equation"));
        Assert.Equal("1234567890", string.Concat(app.FindAll<UnlockNumberButton>().Select(key => key.text.Value)));

        // The fourth key is ignored, which leaves 107. No product is that large, so the second
        // that follows must not open the gate.
        Array.ForEach(["1", "0", "7", "7"], app.Tap);
        app.Advance(1);
        Assert.Equal("107", app.TextOf("result"));
        app.Tap("backspace");
        Assert.Equal("10", app.TextOf("result"));
        // One backspace more than there are digits: the last meets an empty result and must do
        // nothing. AnswerGate then starts from an empty result.
        Array.ForEach(["backspace", "backspace", "backspace"], app.Tap);

        app.AnswerGate();
        // Once the right answer stands, backspace no longer takes a digit away, so both digits
        // remain during the short wait before the gate opens.
        app.Tap("backspace");
        Assert.Equal(2, app.TextOf("result").Length);
        Assert.False(app.Shows("music switch"));
        app.Advance(0.3f);
        Assert.True(app.CanTap("music switch"));
    }

    [Fact]
    public void Closing_the_gate_cancels_a_pass_that_is_on_its_way()
    {
        using var app = TestApp.AtMenu();
        app.Tap("settings");
        app.AnswerGate();
        app.Tap("close");
        // Well over the 0.3 seconds in which an answered gate opens, so a pass that had not been
        // cancelled would show by now.
        app.Advance(1);

        Assert.True(app.CanTap("settings"));
    }

    [Fact]
    public void A_switch_that_is_on_has_its_knob_at_the_right()
    {
        using var app = TestApp.AtMenu();
        app.OpenSettings();
        // Turns one of the two switches off, so that the loop below meets a knob on either side.
        app.Tap("effect switch");
        app.Advance(1);

        foreach (var slider in app.FindAll<SwitchButton>())
            Assert.Equal(slider.isOn, slider.dot!.WorldPosition.X > slider.Object.WorldRect.Center.X);

        Assert.Equal([true, false], app.FindAll<SwitchButton>().Select(slider => slider.isOn));
    }

    [Fact]
    public void Settings_take_effect_at_once_and_survive_a_restart()
    {
        using var folder = new Framework.TempFolder();
        var options = new TestAppOptions { DataFolder = folder.Root };
        // The block disposes of the first app before the second one starts on the same folder.
        using (var app = TestApp.AtMenu(options))
        {
            app.OpenSettings();
            // Two play times in a row: the later one replaces the earlier, and 45分钟 is stored as
            // index 3.
            Array.ForEach(["music switch", "effect switch", "30分钟", "45分钟", "close"], app.Tap);
            // Compared as exact text, so the names and the order of the fields are part of what
            // this test holds fast.
            Assert.Equal("""{"restTimeIndex":3,"musicIsOn":false,"effectIsOn":false}""", Preferences.Current["Vornwise_setting"]);
            Assert.All(app.FindAll<AudioSource>(), source => Assert.True(source.Mute));
        }

        using var again = TestApp.AtMenu(options);
        again.OpenSettings();
        // The mark is a child of the chosen option, so its parent's name tells which one is
        // chosen.
        Assert.Equal("45分钟", again.Find("chosen").Parent!.Name);
        Assert.All(again.FindAll<SwitchButton>(), slider => Assert.False(slider.isOn));

        again.Tap("不限");
        // Single also proves that the mark has moved, not that a second one was added.
        Assert.Equal("不限", Assert.Single(again.FindAll("chosen")).Parent!.Name);
        again.Tap("close");
        again.OpenGame("DaDiShu");
        again.StartLevel(1);
        again.Advance(3);
        // With music and effects both off, not even a started level plays a sound.
        Assert.Empty(again.SoundsPlayed);
    }

    [Fact]
    public void The_links_lead_to_the_three_pages_and_the_data_folder()
    {
        using var app = TestApp.AtMenu();
        app.OpenSettings();
        Array.ForEach(["agreement", "privacy", "declaration", "data folder"], app.Tap);

        // Compared in the order of the taps, so each link must lead to its own place.
        Assert.Equal(
            ["Shell/pages/agreement.html", "Shell/pages/privacy.html", "Shell/pages/declaration.html", app.DataFolder],
            app.OpenedAddresses);
    }

    /// <summary>On a machine without a program to open them, a grown-up learns where they are.</summary>
    [Fact]
    public void Where_nothing_opens_them_a_link_and_the_data_folder_say_where_they_are()
    {
        using var app = TestApp.AtMenu(new TestAppOptions { OpensAddresses = false });
        app.OpenSettings();
        var page = Path.Combine(app.Stage.Options.ResourceFolder, "Shell", "pages", "agreement.html");

        foreach (var (link, place) in new[] { ("agreement", page), ("data folder", app.DataFolder) })
        {
            app.Tap(link);
            // Zero-width spaces in the shown text would split the path, so they are taken out
            // before it is compared.
            Assert.Contains(place, app.TextOf("alert/content").Replace("\u200B", ""));
            app.Tap("alert/ok");
            Assert.False(app.Shows("alert"));
        }
    }

    /// <summary>
    /// Each setting is read on its own: one that does not fit is at its default, the others stay as they were, and the
    /// file as it was is kept aside. The rows are written with ' for \".
    /// </summary>
    [Theory]
    [InlineData("""{"Vornwise_setting":"{oops"}""", "不限", true, true)]
    [InlineData("""{"Vornwise_setting":"[1]"}""", "不限", true, true)]
    [InlineData("""{"Vornwise_setting":"{'restTimeIndex':5,'musicIsOn':false}"}""", "不限", false, true)]
    [InlineData("""{"Vornwise_setting":"{'restTimeIndex':-1,'effectIsOn':false}"}""", "不限", true, false)]
    [InlineData("""{"Vornwise_setting":"{'restTimeIndex':'x','musicIsOn':false,'effectIsOn':false}"}""", "不限", false, false)]
    [InlineData("""{"Vornwise_setting":"{'restTimeIndex':3,'musicIsOn':'off','effectIsOn':false}"}""", "45分钟", true, false)]
    [InlineData("""{"Vornwise_setting":"{'restTimeIndex':1e99,'musicIsOn':false,'effectIsOn':true}"}""", "不限", false, true)]
    [InlineData("""{"Vornwise_setting":"{'restTimeIndex':3,'musicIsOn':false,'musicIsOn':true}"}""", "45分钟", false, true)]
    [InlineData("""{"Vornwise_sett""", "不限", true, true)]
    public void A_setting_that_does_not_fit_is_at_its_default_and_the_others_stay(string preferences, string playTime, bool music, bool effects)
    {
        using var folder = new Framework.TempFolder();
        // Written before the app starts, since the settings are read from it. A setting is JSON
        // text within a JSON string, so its inner quotes need a backslash: {'restTimeIndex':3}
        // becomes {\"restTimeIndex\":3}.
        File.WriteAllText(Path.Combine(folder.Root, "preferences.json"), preferences.Replace("'", "\\\""));

        using var app = TestApp.AtMenu(new TestAppOptions { DataFolder = folder.Root });
        app.OpenSettings();

        // An index of 5, -1, 1e99 or 'x' falls back to 不限, while 3 stands even beside a bad music
        // value.
        Assert.Equal(playTime, app.Find("chosen").Parent!.Name);
        // Music first, then effects. 'off' is no truth value and gives the default, true; where
        // musicIsOn comes twice, the first value, false, counts.
        Assert.Equal([music, effects], app.FindAll<SwitchButton>().Select(slider => slider.isOn));
        Assert.Single(Directory.GetFiles(folder.Root, "*damaged*"));
    }
}
