/*
 * Checks the dig game's tables at the level of whole questions: the shipped ones must satisfy the
 * rules and name pictures that exist, and deliberately spoilt ones must be refused. Tests that
 * need the model open a TestApp with the game selected and read or change the tables through
 * app.Model. Picture checks draw sprites to small bitmaps of equal size and pass them to
 * Difference, whose mean is held against a limit: low where two pictures must match, high where
 * they must not. ContactSheet draws the same fragments for a person and decides no test.
 */
using SkiaSharp;
using Vornwise.Games.KaoGuZhuanJia.Data;
using Vornwise.Games.KaoGuZhuanJia.Play;
using Vornwise.Games.KaoGuZhuanJia.Scenes;

namespace Vornwise.Tests.Games.KaoGuZhuanJia;

/// <summary>The shipped tables keep what a winnable question needs; a question that breaks it is refused.</summary>
public sealed class DataTests
{
    [Fact]
    public void Every_shipped_question_keeps_the_rules_and_its_pictures_exist()
    {
        using var app = TestApp.Selecting(DigGame.Name);
        var model = app.Model;

        // The totals are the number of questions in each level, in level order; the loop below
        // ties them to the questions that exist.
        Assert.Equal([10, 15, 15, 15], model.levelInfos.Select(info => info.total));
        Assert.Equal([0, 1], model.newFindingInfos.Select(info => info.index));
        Assert.Equal([0, 1, 2], model.guideInfos.Select(info => info.guideIndex));
        foreach (var info in model.levelInfos)
        {
            Assert.True(info.sigma > 0);
            Assert.InRange(info.roleIndex, 0, MinerScene.Miners.Length - 1);
            // Question keys must run from 0 without a gap, so a total of 10 needs the keys 0 to 9.
            Assert.Equal(Enumerable.Range(0, info.total), model.levelTypeConfigDic[info.level].Keys);
            foreach (var rows in model.levelTypeConfigDic[info.level].Values)
            {
                // FaultOf gives null for a sound question. Otherwise the failed assertion shows
                // the fault it returned.
                Assert.Null(KaoGuZhuanJiaRules.FaultOf(model, info.level, rows));
                Assert.InRange(rows[0].animalId, 0, 2);
                // Only a question's first row may carry a light time; the rows after it must hold
                // -1.
                Assert.All(rows.Skip(1), row => Assert.Equal(-1, row.lightStartTime));
            }
        }

        foreach (var chip in model.chipInfos)
        {
            // A chip may have no wrong fragments, in which case errorList is null and only the
            // right ones are looked up.
            foreach (var name in chip.rightList.Concat(chip.errorList ?? []))
                Assert.True(Assets.FindSprite(PieceItem.SpriteName(model, chip.level, name)) != null, name);
            // The shadow picture is required only of a chip that says it has one.
            string[] wholes = [PieceItem.WholeName(chip.level, chip.targetName), PieceItem.SlotsName(chip.level), .. chip.hasShadow ? [PieceItem.WholeName(chip.level, chip.yingzi)] : (string[])[]];
            Assert.All(wholes, name => Assert.True(Assets.FindSprite(name) != null, name));
        }

        // A picture in parts: each part but the last is complete with its own share, and the last with the whole picture.
        var inParts = model.chipInfos.GroupBy(chip => (chip.level, chip.groupName)).Select(parts => parts.ToList()).Where(parts => parts.Count > 1).ToList();
        // Without this the loop below would pass with nothing checked if the grouping found no
        // picture in parts.
        Assert.NotEmpty(inParts);
        foreach (var parts in inParts)
        {
            var level = parts[0].level;
            Assert.All(parts[..^1], part => Assert.True(part.isJoin, part.key));
            Assert.False(parts[^1].isJoin, parts[^1].key);
            Sprite share = PieceItem.SlotsName(level), whole = PieceItem.WholeName(level, parts[^1].targetName);
            // The whole is as high as one share and as many shares wide as there are parts, so
            // three parts need three times the width.
            Assert.Equal(share.Size with { X = share.Size.X * parts.Count }, whole.Size);
            // Each share becomes a square of ShareSide pixels: three parts give 144 by 48, and
            // part 1 covers x from 48 to 95.
            using var wholePixels = whole.ToBitmap(ShareSide * parts.Count, ShareSide);
            // The last part is left out because its own picture is the whole.
            for (var i = 0; i < parts.Count - 1; i++)
            {
                using var own = ((Sprite)PieceItem.WholeName(level, parts[i].targetName)).ToBitmap(ShareSide, ShareSide);
                using var shareOfWhole = new SKBitmap();
                wholePixels.ExtractSubset(shareOfWhole, SKRectI.Create(i * ShareSide, 0, ShareSide, ShareSide));
                // A small difference is allowed, since the part and the whole are scaled
                // separately.
                Assert.True(Difference(own, shareOfWhole) < 0.03, $"{parts[i].key} is not its share of {whole.Name}");
            }
        }
    }

    [Fact]
    public void A_question_rises_from_a_few_fragments_to_many()
    {
        using var app = TestApp.Selecting(DigGame.Name);
        // A level is measured by its largest question, counting the right fragments of all its
        // rows: rows of 3 and 4 fragments make 7.
        var counts = app.Model.levelInfos.Select(info => app.Model.levelTypeConfigDic[info.level].Values
            .Max(rows => rows.Sum(row => app.Model.chipInfoDic[$"{info.level}_{row.key}"].rightList.Count))).ToList();

        // Equality with the sorted list lets neighbouring levels tie but never fall; the next line
        // rules out all levels being equal.
        Assert.Equal(counts.Order(), counts);
        Assert.True(counts[^1] > counts[0]);
    }

    /// <summary>
    /// All fragments of a question lie mixed in the ground, so each wrong one must differ from every right one of every
    /// scroll of its question. A contact sheet of each question's fragments, right ones first and wrong ones framed in
    /// red, is written beside the test's results for a person to look at.
    /// </summary>
    [Fact]
    public void Each_wrong_fragment_differs_from_every_right_one_of_its_question()
    {
        using var app = TestApp.Selecting(DigGame.Name);
        var model = app.Model;
        // Questions made of the same chips in the same order are compared and drawn once.
        var questions = model.levelTypeConfigDic.SelectMany(level => level.Value.Values.Select(rows =>
            (level.Key, Chips: rows.Select(row => model.chipInfoDic[$"{level.Key}_{row.key}"]).ToList())))
            .DistinctBy(question => string.Join(" ", question.Chips.Select(chip => $"{chip.level}_{chip.key}"))).ToList();
        var sheet = new List<(string[] Rights, string[] Wrongs)>();
        foreach (var (level, chips) in questions)
        {
            string[] rights = [.. chips.SelectMany(chip => chip.rightList).Select(option => PieceItem.SpriteName(model, level, option))];
            string[] wrongs = [.. chips.SelectMany(chip => chip.errorList ?? []).Select(option => PieceItem.SpriteName(model, level, option))];
            // The right fragments are drawn once per question and reused for each wrong one.
            var rightPixels = rights.Select(name => Pixels(name)).ToList();
            foreach (var wrong in wrongs)
            {
                var pixels = Pixels(wrong);
                Assert.All(rightPixels, right => Assert.True(Difference(right, pixels) > 0.08, $"{wrong} looks like a right one of level {level}"));
            }

            sheet.Add((rights, wrongs));
        }

        var path = Path.Combine(WholeApp.Sources.Root, "artifacts", "test-results", $"{DigGame.Name}-fragments.png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var png = ContactSheet(sheet).Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }
    [Fact]
    public void A_level_row_that_gives_its_lists_replaces_the_defaults()
    {
        // Lists given in the row must replace the defaults, not extend them: appending would make
        // propList 0, 0, 1, 1 instead of 1.
        var given = Json.Read<KaoGuZhuanJiaLevelInfo>("{\"propList\":[1],\"yList\":[5,6]}")!;
        var left = Json.Read<KaoGuZhuanJiaLevelInfo>("{}")!;

        Assert.Equal([1], given.propList);
        Assert.Equal([5, 6], given.yList);
        Assert.Equal([0, 0, 1], left.propList);
        Assert.Equal([240, 30, -180], left.yList);
    }

    /// <summary>
    /// Each entry must break level 2, question 1, which the test opens. Some change that question's
    /// first row; the others change a whole table, so they reach it whichever entries it uses.
    /// </summary>
    public static TheoryData<string, Action<KaoGuZhuanJiaModel>> BadTables => new()
    {
        { "a missing picture", model => model.levelTypeConfigDic[2][1][0].key = "nonea" },
        { "a layout with a slot too few", model => model.posInfos.ForEach(pos => pos.posArrary = "[[0,1,2],[0,1],[]]") },
        { "a layout with a slot too many", model => model.posInfos.ForEach(pos => pos.posArrary = "[[0,1,2],[0,1,2],[0,1,2]]") },
        { "a slot the ground lacks", model => model.posInfos.ForEach(pos => pos.posArrary = "[[0,1,2,3,9],[0],[]]") },
        { "a fragment without a grip", model => model.pieceInfos.Clear() },
        { "a right fragment that is also wrong", model => model.chipInfos.ForEach(chip => chip.errorArrary = "[\"1\"]") },
        { "lights after the clock", model => model.levelTypeConfigDic[2][1][0].lightStartTime = 5 },
    };

    [Theory]
    [MemberData(nameof(BadTables))]
    public void A_question_that_cannot_be_won_is_refused_with_progress_untouched(string fault, Action<KaoGuZhuanJiaModel> spoil)
    {
        using var app = TestApp.Selecting(DigGame.Name);
        // Unlocking and spoiling both come before the snapshot, so any later change in the user
        // data is the work of InitTimuData alone.
        app.Host.userData.GetUserLevelData(2)!.Timus[1].Unlock();
        spoil(app.Model);
        var before = Json.Write(app.Host.userData);

        Assert.Null(app.Model.InitTimuData(2, 1));
        Assert.Equal(before, Json.Write(app.Host.userData));
        Assert.True(app.Errors.Count > 0, fault);
        // The errors were expected, so they are cleared before the app is disposed.
        app.Errors.Clear();
    }

    /// <summary>The side in pixels at which a part of a picture is compared with its share of the whole.</summary>
    private const int ShareSide = 48;

    private static SKBitmap Pixels(Sprite sprite) => sprite.ToBitmap(48, 48);

    /// <summary>A row a question: its right fragments, then its wrong ones in red frames, each at a third of its size.</summary>
    private static SKBitmap ContactSheet(List<(string[] Rights, string[] Wrongs)> rows)
    {
        const int Cell = 110, Gap = 40;
        // Gap is added once, for the shift that sets the wrong fragments apart from the right
        // ones: a widest row of 5 needs 5 * 110 + 40 = 590 pixels.
        var width = rows.Max(row => (row.Rights.Length + row.Wrongs.Length) * Cell) + Gap;
        var sheet = new SKBitmap(width, rows.Count * Cell);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0x40, 0x30, 0x28));
        using var frame = new SKPaint { Color = new SKColor(0xFF, 0x40, 0x40), Style = SKPaintStyle.Stroke, StrokeWidth = 4 };
        for (var r = 0; r < rows.Count; r++)
        {
            var (rights, wrongs) = rows[r];
            for (var i = 0; i < rights.Length + wrongs.Length; i++)
            {
                // The index runs on from the right fragments into the wrong ones: with 4 right
                // ones, 5 means wrongs[1].
                var isWrong = i >= rights.Length;
                Sprite sprite = isWrong ? wrongs[i - rights.Length] : rights[i];
                var size = sprite.Size / 3;
                using var picture = SKImage.FromBitmap(sprite.ToBitmap((int)size.X, (int)size.Y));
                var left = i * Cell + (isWrong ? Gap : 0);
                // Centres the picture in its cell: one 300 wide is drawn 100 wide, with 5 pixels
                // free on either side.
                var place = SKRect.Create(left + (Cell - size.X) / 2, r * Cell + (Cell - size.Y) / 2, size.X, size.Y);
                canvas.DrawImage(picture, place.Left, place.Top, new SKSamplingOptions(SKFilterMode.Linear));
                if (isWrong)
                    canvas.DrawRect(place, frame);
            }
        }

        return sheet;
    }

    /// <summary>The mean difference of the colours, from 0 for the same picture to 1.</summary>
    private static double Difference(SKBitmap a, SKBitmap b)
    {
        // The loops follow the size of a and read b at the same points, so b must be at least as
        // large.
        double sum = 0;
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                // Each pixel adds between 0 and 1: black against white gives 765 / 765 = 1, and a
                // red channel that alone differs by 51 gives about 0.067.
                sum += (Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue)) / (3 * 255.0);
            }
        }

        return sum / (a.Width * a.Height);
    }
}
