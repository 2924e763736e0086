using Vornwise.Games.WoShiXiaoChuShi.Data;

namespace Vornwise.Tests.Games.WoShiXiaoChuShi;

/// <summary>
/// What a customer says for an order, in characters and in pinyin as it is heard, made from the order table and
/// the names in the item tables, so that a clip can't say another order than its bubble shows.
/// </summary>
internal static class OrderWords
{
    /// <summary>The voice of each voice code: the women and girls, then the men and boys.</summary>
    public static readonly string[] Voices = ["woman", "man"];

    /// <summary>The pinyin of every word an order is made of, with the tones of the words said alone.</summary>
    private static readonly Dictionary<string, string> Pinyin = new()
    {
        ["你好"] = "ni3 hao3",
        ["我要"] = "wo3 yao4",
        ["就这些"] = "jiu4 zhe4 xie1",
        ["还有"] = "hai2 you3",
        ["还要"] = "hai2 yao4",
        ["和"] = "he2",
        ["加"] = "jia1",
        ["的"] = "de5",
        ["放"] = "fang4",
        ["用"] = "yong4",
        ["装"] = "zhuang1",
        ["都"] = "dou1",
        ["另"] = "ling4",
        ["一"] = "yi1",
        ["两"] = "liang3",
        ["三"] = "san1",
        ["六"] = "liu4",
        ["八"] = "ba1",
        ["十"] = "shi2",
        ["串"] = "chuan4",
        ["根"] = "gen1",
        ["只"] = "zhi1",
        ["个"] = "ge4",
        ["份"] = "fen4",
        ["杯"] = "bei1",
        ["寸"] = "cun4",
        ["大"] = "da4",
        ["中"] = "zhong1",
        ["小"] = "xiao3",
        ["黄"] = "huang2",
        ["白"] = "bai2",
        ["披萨"] = "pi1 sa4",
        ["奶酪"] = "nai3 lao4",
        ["烤肉"] = "kao3 rou4",
        ["香肠"] = "xiang1 chang2",
        ["烤虾"] = "kao3 xia1",
        ["黄瓜"] = "huang2 gua1",
        ["香菇"] = "xiang1 gu1",
        ["孜然"] = "zi1 ran2",
        ["辣椒"] = "la4 jiao1",
        ["葱花"] = "cong1 hua1",
        ["汉堡"] = "han4 bao3",
        ["鸡肉卷"] = "ji1 rou4 juan3",
        ["烤鸡"] = "kao3 ji1",
        ["热狗"] = "re4 gou3",
        ["三明治"] = "san1 ming2 zhi4",
        ["鸡腿"] = "ji1 tui3",
        ["可乐"] = "ke3 le4",
        ["薯条"] = "shu3 tiao2",
        ["火龙果"] = "huo3 long2 guo3",
        ["蔬菜"] = "shu1 cai4",
        ["牛肉"] = "niu2 rou4",
        ["火腿"] = "huo3 tui3",
        ["虾仁"] = "xia1 ren2",
        ["鸡肉"] = "ji1 rou4",
        ["鸡蛋"] = "ji1 dan4",
        ["豌豆"] = "wan1 dou4",
        ["胡萝卜"] = "hu2 luo2 bo5",
        ["炒饭"] = "chao3 fan4",
        ["炒米粉"] = "chao3 mi3 fen3",
        ["炒面"] = "chao3 mian4",
        ["螃蟹盘"] = "pang2 xie4 pan2",
        ["菠萝盘"] = "bo1 luo2 pan2",
        ["荷叶盘"] = "he2 ye4 pan2",
        ["贝壳盘"] = "bei4 ke2 pan2",
    };

    /// <summary>A wok dish by its staple.</summary>
    private static readonly Dictionary<string, string> Dishes = new() { ["米饭"] = "炒饭", ["米粉"] = "炒米粉", ["面条"] = "炒面" };

    /// <summary>Sizes from small to large, and the cheeses by id: the wedge is yellow, the grated one white.</summary>
    internal static readonly string[] Sizes = ["小", "中", "大"], Inches = ["六", "八", "十"], Cheeses = ["", "黄", "白"];

    private static readonly string[] Numbers = ["", "一", "两", "三"];

    /// <summary>The clip's name, as the scene asks for it.</summary>
    public static string Name(int sex, int level, int timuIndex) => $"order{sex}_{level}_{timuIndex}";

    /// <summary>The line of voices.txt that makes the clip.</summary>
    public static string Line(WoShiXiaoChuShiModel model, int sex, int level, int timuIndex, WoShiXiaoChuShiRoundData order)
    {
        var (text, pinyin) = Spoken(Say(model, level, order));
        return $"{Name(sex, level, timuIndex)}: {Voices[sex]} {text} {pinyin}";
    }

    /// <summary>The words of the order: a greeting, what it wants, and that this is all.</summary>
    public static List<string> Say(WoShiXiaoChuShiModel model, int level, WoShiXiaoChuShiRoundData order)
    {
        List<string> words = ["你好", "！", "我要"];
        words.AddRange(level switch
        {
            1 or 2 => Items([.. order.ingredients.Select(item => Item(model, item))]),
            3 => Pizzas(model, order.stapleFoods),
            _ => Woks(model, order.stapleFoods),
        });
        words.AddRange(["。", "就这些", "。"]);
        return words;
    }

    /// <summary>"一串加孜然的烤虾", "两大杯可乐", "一个汉堡".</summary>
    private static List<string> Item(WoShiXiaoChuShiModel model, IngredientData item)
    {
        var info = model.ingredientInfoDic[item.id];
        List<string> words = [Numbers[item.count]];
        if (item.size >= 0)
            words.Add(Sizes[item.size]);
        words.Add(info.unit);
        if (item.seasoningId >= 0)
            words.AddRange(["加", model.seasoningInfoDic[item.seasoningId].name, "的"]);
        words.Add(info.name);
        return words;
    }

    /// <summary>"A", "A，还有B", "A，B，还有C".</summary>
    private static List<string> Items(List<List<string>> items) =>
    [
        .. items.SelectMany((item, i) => (i == 0 ? [] : i == items.Count - 1 ? new[] { "，", "还有" } : ["，"]).Concat(item)),
    ];

    /// <summary>"A", "A和B", "A、B和C".</summary>
    private static List<string> And(IEnumerable<string> names)
    {
        var list = names.ToList();
        return [.. list.SelectMany((name, i) => i == 0 ? [name] : new[] { i == list.Count - 1 ? "和" : "、", name })];
    }

    /// <summary>"一个八寸披萨，放火腿和虾仁，加白奶酪"; two of one size: "两个八寸披萨，一个放…，一个放…，都加…".</summary>
    private static List<string> Pizzas(WoShiXiaoChuShiModel model, List<StapleFoodData> lines)
    {
        IEnumerable<string> Toppings(StapleFoodData line) => And(line.entreeIds.Select(id => model.entreeInfoDic[id].name));
        static string[] Cheese(StapleFoodData line) => [Cheeses[line.cheese], "奶酪"];
        var first = lines[0];
        if (lines.Count == 1)
            return [Numbers[1], "个", Inches[first.stapleFood.size], "寸", "披萨", "，", "放", .. Toppings(first), "，", "加", .. Cheese(first)];

        return lines.All(line => line.stapleFood.size == first.stapleFood.size && line.cheese == first.cheese)
            ? [Numbers[2], "个", Inches[first.stapleFood.size], "寸", "披萨", .. lines.SelectMany(line => new[] { "，", "一", "个", "放" }.Concat(Toppings(line))),
                "，", "都", "加", .. Cheese(first)]
            : [.. lines.SelectMany((line, i) => (i == 0 ? [] : new[] { "，", "还有" }).Concat(
                [Numbers[1], "个", Inches[line.stapleFood.size], "寸", "披萨", "，", "放", .. Toppings(line), "，", "加", .. Cheese(line)]))];
    }

    /// <summary>"一份炒饭，放胡萝卜，加辣椒，用螃蟹盘装"; two of one staple: "两份炒饭。一份…；另一份…".</summary>
    private static List<string> Woks(WoShiXiaoChuShiModel model, List<StapleFoodData> lines)
    {
        List<string> Rest(StapleFoodData line)
        {
            List<string> words = [];
            if (line.contornoIds.Count > 0)
                words.AddRange(["，", "放", .. And(line.contornoIds.Select(id => model.contornoInfoDic[id].name))]);
            if (line.stapleFood.seasoningId >= 0)
                words.AddRange(["，", "加", model.seasoningInfoDic[line.stapleFood.seasoningId].name]);
            words.AddRange(["，", "用", model.entreeInfos[line.entreeIds[0]].name, "装"]);
            return words;
        }

        string Dish(StapleFoodData line) => Dishes[model.stapleFoodInfoDic[line.stapleFood.id].name];
        var first = lines[0];
        if (lines.Count == 1)
            return [Numbers[first.stapleFood.count], "份", Dish(first), .. Rest(first)];

        return lines.All(line => Dish(line) == Dish(first))
            ? [Numbers[2], "份", Dish(first), "。", "一", "份", .. Rest(first)[1..], "；", "另", "一", "份", .. Rest(lines[1])[1..]]
            : [.. lines.SelectMany((line, i) => (i == 0 ? [] : new[] { "；", "还要" }).Concat([Numbers[1], "份", Dish(line), .. Rest(line)]))];
    }

    /// <summary>
    /// The words as a reader sees them and as they are said: 一 is yi2 before a fourth tone and yi4 before the others,
    /// and in a run of third tones all but the last are said as second tones.
    /// </summary>
    public static (string Text, string Pinyin) Spoken(List<string> words)
    {
        var marks = new Dictionary<string, string> { ["，"] = ",", ["、"] = ",", ["；"] = ";", ["。"] = ".", ["！"] = "!" };
        var text = string.Concat(words);
        List<List<string>> phrases = [[]];
        foreach (var word in words)
        {
            if (marks.TryGetValue(word, out var mark))
            {
                phrases[^1][^1] += mark;
                phrases.Add([]);
                continue;
            }

            phrases[^1].AddRange(Pinyin[word].Split(' '));
        }

        foreach (var phrase in phrases)
        {
            var tones = phrase.Select(syllable => syllable[syllable.TrimEnd(',', ';', '.', '!').Length - 1]).ToArray();
            for (var i = 0; i + 1 < phrase.Count; i++)
            {
                if (phrase[i] == "yi1")
                    phrase[i] = tones[i + 1] == '4' ? "yi2" : "yi4";
                else if (tones[i] == '3' && tones[i + 1] == '3')
                    phrase[i] = phrase[i].Replace('3', '2');
            }
        }

        return (text, string.Join(' ', phrases.SelectMany(phrase => phrase)));
    }
}
