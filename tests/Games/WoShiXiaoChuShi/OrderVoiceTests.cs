/*
 * Rebuilds the spoken line of every order from the game's tables with OrderWords and compares the
 * result with the order lines in voices.txt. A second test checks which voice each customer's
 * looks select and that the scene's clips cover every voice, level and question under the expected
 * names.
 */
using Vornwise.Games.WoShiXiaoChuShi.Data;
using Vornwise.Games.WoShiXiaoChuShi.Play;
using Vornwise.Tests.WholeApp;

namespace Vornwise.Tests.Games.WoShiXiaoChuShi;

/// <summary>Each customer says the order that its bubble shows, in the voice of its looks.</summary>
public sealed class OrderVoiceTests
{
    private static readonly string Sounds = Path.Join(Sources.Root, "Resources", "Games", "WoShiXiaoChuShi", "sounds");

    [Fact]
    public void Every_question_has_a_clip_in_each_voice_that_says_its_order()
    {
        using var app = TestApp.Selecting("WoShiXiaoChuShi");
        var model = (WoShiXiaoChuShiModel)app.Host.model;
        var expected = new List<string>();
        // The loops set the order that voices.txt must keep, since the lists are compared in
        // sequence: voice first, then level, then question.
        foreach (var sex in new[] { 0, 1 })
        {
            foreach (var info in model.levelInfos)
            {
                for (var timu = 0; timu < info.total; timu++)
                {
                    model.userData.GetUserLevelData(info.level)!.Timus[timu].Unlock();
                    var order = Assert.IsType<WoShiXiaoChuShiLevelData>(model.InitTimuData(info.level, timu)).datas[0];
                    expected.Add(OrderWords.Line(model, sex, info.level, timu, order));
                }
            }
        }

        var lines = File.ReadLines(Path.Join(Sounds, "voices.txt")).Where(line => line.StartsWith("order")).ToList();

        // The whole list, so that a changed order can be copied from the message.
        Assert.True(expected.SequenceEqual(lines), string.Join('\n', expected));
    }

    [Fact]
    public void A_customers_voice_follows_its_looks_and_every_key_has_a_clip()
    {
        using var app = TestApp.Playing("WoShiXiaoChuShi");
        var clips = app.Find<WoShiXiaoChuShiResManager>().timuAudioInfos;

        // The position is the customer's look and the value a voice code, an index into
        // OrderWords.Voices: 0 is woman, 1 is man.
        Assert.Equal([0, 1, 1, 1, 1, 0, 0], WoShiXiaoChuShiGameView.roleSexs);
        // Two voices for 55 questions make 110 distinct keys, so a clip filed under another's key
        // lowers the count.
        Assert.Equal(2 * (10 + 15 + 15 + 15), clips.Select(info => WoShiXiaoChuShiResManager.KeyOf(info.sex, info.level, info.timuIndex)).Distinct().Count());
        Assert.All(clips, info => Assert.Equal(OrderWords.Name(info.sex, info.level, info.timuIndex), info.audioClip.Name.Split('/')[^1]));
    }
}
