namespace Vornwise.Games.YongChuangJiGuanDao.Data;

/// <summary>
/// The four picture sets, each named as a file of its own, so that the same bare name may stand in two sets for two
/// drawings. A picture's identity is its bare name, the part after "#". Levels 1, 2 and 4 show about fifty drawings
/// under their two hundred names, and each drawing is one picture of <c>drawings.svg</c>, shown under any of its
/// names (<see cref="Drawing"/>); level 3's pictures are each drawn once, in <c>l3.svg</c>. Both files are written by
/// <c>./dev lanepictures</c>.
/// </summary>
public static class PictureSets
{
    public const string Pack = "YongChuangJiGuanDao";

    /// <summary>The names of level 1, pairs told apart by their last digit.</summary>
    public static readonly IReadOnlyList<string> PairNames =
    [
        "aa1", "aa2", "ab1", "ab2", "ac1", "ac2", "ba1", "ba2", "bb1", "bb2", "bc1", "bc2", "ca1", "ca2", "cb1", "cb2",
        "cc1", "cc2", "da1", "da2", "db1", "db2", "dc1", "dc2", "ea1", "ea2", "eb1", "eb2", "ec1", "ec2",
    ];

    /// <summary>The picture types of level 3; each has the pictures "1" to "4".</summary>
    public static readonly IReadOnlyList<string> TypeLetters = ["a", "b", "c", "d", "e", "f", "g", "h", "i", "j"];

    /// <summary>The odd ones of the groups of level 2.</summary>
    public static readonly IReadOnlyList<string> OddNamesL2 =
    [
        "aa1", "ab1", "ac1", "ba1", "bb1", "bc1", "ca1", "cb1", "cc1", "da1", "db1", "dc1", "ea1", "eb1", "ec1",
        "fa1", "fb1", "fc1", "ga1", "gb1", "gc1",
    ];

    /// <summary>The odd ones of the groups of level 4.</summary>
    public static readonly IReadOnlyList<string> OddNamesL4 =
    [
        "a1_1", "a2_1", "a3_1", "a4_1", "a5_1", "a6_1", "b1_1", "b2_1", "b3_1", "b4_1", "b5_1", "b6_1", "b7_1", "b8_1",
        "b9_1", "b10_1", "b11_1", "b12_1", "b13_1", "b14_1", "b15_1",
    ];

    /// <summary>Level 1: two drawings of clearly different kinds for each pair, "1" and "2".</summary>
    public static readonly (string One, string Two)[] Pairs =
    [
        ("apple", "car"), ("cat", "star"), ("boat", "pear"), ("fish", "house"), ("sun", "dog"),
        ("cherry", "plane"), ("ball", "bird"), ("tree", "bus"), ("heart", "pig"), ("flower", "train"),
        ("grapes", "hat"), ("rocket", "frog"), ("orange", "shoe"), ("umbrella", "rabbit"), ("bear", "key"),
    ];

    /// <summary>Level 2: the odd one, and three that belong together.</summary>
    public static readonly (string Odd, string[] Others)[] GroupsOf4 =
    [
        ("car", ["apple", "pear", "cherry"]), ("fish", ["bus", "truck", "train"]), ("banana", ["cat", "dog", "rabbit"]),
        ("star", ["orange", "watermelon", "strawberry"]), ("plane", ["pig", "bear", "frog"]), ("flower", ["circle", "square", "triangle"]),
        ("bear", ["car", "boat", "bike"]), ("grapes", ["heart", "star", "diamond"]), ("duck", ["apple", "banana", "cherry"]),
        ("triangle", ["dog", "cat", "pig"]), ("boat", ["tree", "flower", "leaf"]), ("pear", ["rocket", "plane", "bus"]),
        ("cup", ["fish", "duck", "frog"]), ("bus", ["strawberry", "grapes", "orange"]), ("rabbit", ["square", "hexagon", "diamond"]),
        ("tree", ["train", "car", "truck"]), ("hexagon", ["bird", "butterfly", "bear"]), ("car", ["cherry", "watermelon", "pear"]),
        ("orange", ["key", "pencil", "cup"]), ("bike", ["cat", "rabbit", "duck"]), ("dog", ["sun", "moon", "cloud"]),
    ];

    /// <summary>Level 4: the odd one, and four that share something the odd one plainly lacks.</summary>
    public static readonly (string Odd, string[] Others)[] GroupsOf5 =
    [
        ("fish", ["cat", "dog", "rabbit", "bear"]), ("boat", ["car", "bus", "truck", "bike"]),
        ("carrot", ["apple", "pear", "cherry", "orange"]), ("circle", ["square", "triangle", "hexagon", "diamond"]),
        ("car", ["plane", "rocket", "bird", "butterfly"]), ("duck", ["pig", "dog", "cat", "rabbit"]),
        ("banana", ["ball", "orange", "sun", "circle"]), ("leaf", ["cloud", "drop", "sun", "moon"]),
        ("plane", ["car", "bus", "truck", "train"]), ("house", ["car", "bus", "train", "plane"]),
        ("rabbit", ["fish", "duck", "frog", "boat"]), ("mushroom", ["apple", "banana", "grapes", "pear"]),
        ("triangle", ["ball", "orange", "sun", "circle"]), ("dog", ["bird", "plane", "butterfly", "cloud"]),
        ("tree", ["shoe", "cup", "key", "pencil"]), ("apple", ["star", "heart", "diamond", "hexagon"]),
        ("frog", ["bird", "duck", "butterfly", "plane"]), ("truck", ["rocket", "plane", "bird", "cloud"]),
        ("key", ["ball", "orange", "sun", "circle"]), ("bird", ["cat", "dog", "pig", "rabbit"]),
        ("pencil", ["tree", "flower", "leaf", "mushroom"]),
    ];

    public static readonly string[] L1 = [.. PairNames.Select(name => Of(1, name))];

    /// <summary>Groups of four: the odd one first, then its three others, named by its stem and 2 to 4.</summary>
    public static readonly string[] L2 = [.. OddNamesL2.SelectMany(odd => Group(odd, odd[..^1], "", 4)).Select(name => Of(2, name))];

    public static readonly string[] L3 = [.. TypeLetters.SelectMany(type => Enumerable.Range(1, 4).Select(n => Of(3, type + n)))];

    /// <summary>Groups of five: the odd one first, then its four others, named by its stem and _2 to _5.</summary>
    public static readonly string[] L4 = [.. OddNamesL4.SelectMany(odd => Group(odd, odd[..^2], "_", 5)).Select(name => Of(4, name))];

    /// <summary>The drawing that each picture of levels 1, 2 and 4 shows.</summary>
    private static readonly Dictionary<string, string> Drawings = DrawingsByPicture();

    /// <summary>The picture that shows one of a set: a shared drawing, or at level 3 the picture itself.</summary>
    public static string Drawing(string picture) => Drawings.GetValueOrDefault(picture, picture);

    /// <summary>The full name of a picture of a level's set.</summary>
    public static string Of(int level, string bareName) => $"{Pack}/l{level}#{bareName}";

    /// <summary>The name that tells a picture from the others of its set.</summary>
    public static string BareName(string picture) => picture[(picture.IndexOf('#') + 1)..];

    /// <summary>The pictures of a level's set, in order.</summary>
    public static string[] ForLevel(int level) => level switch { 1 => L1, 2 => L2, 3 => L3, 4 => L4, _ => [] };

    /// <summary>The drawings of a set in its order, as the tables give them.</summary>
    public static string[] DrawingsOf(int level)
    {
        // Loops rather than queries over the tuples, which would first run as a question starts.
        var drawings = new List<string>();
        if (level == 1)
        {
            foreach (var (one, two) in Pairs)
                drawings.AddRange([one, two]);
        }
        else if (level is 2 or 4)
        {
            foreach (var (odd, others) in level == 2 ? GroupsOf4 : GroupsOf5)
                drawings.AddRange([odd, .. others]);
        }

        return [.. drawings];
    }

    private static Dictionary<string, string> DrawingsByPicture()
    {
        var drawings = new Dictionary<string, string>();
        foreach (var level in (int[])[1, 2, 4])
        {
            var (pictures, parts) = (ForLevel(level), DrawingsOf(level));
            if (parts.Length != pictures.Length)
                throw new InvalidDataException($"{parts.Length} drawings for the {pictures.Length} pictures of level {level}");
            for (var i = 0; i < pictures.Length; i++)
                drawings[pictures[i]] = $"{Pack}/drawings#{parts[i]}";
        }

        return drawings;
    }

    private static IEnumerable<string> Group(string odd, string stem, string joint, int size) =>
        [odd, .. Enumerable.Range(2, size - 1).Select(n => stem + joint + n)];
}
