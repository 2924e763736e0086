namespace Vornwise.Tests.Games.KaChaTuXing;

/// <summary>The shipped tables and pictures are what <see cref="ShapeTables"/> makes of the masks and the shapes' grids.</summary>
public sealed class TableTests
{
    public static TheoryData<string> Files =>
    [
        "config/SingShapeConfig.json", "config/CompoundShapeConfig.json", "config/KaChaTuXingNewGuide.json",
        "pictures/pieces.svg", "pictures/shapes.svg", "pictures/clear.svg",
    ];

    /// <summary>A file that differs is written, as it should be, beside the test's temporary files.</summary>
    [Theory]
    [MemberData(nameof(Files))]
    public void A_generated_file_is_what_the_generator_makes(string file)
    {
        var made = file switch
        {
            "config/SingShapeConfig.json" => ShapeTables.SingShapeText(),
            "config/CompoundShapeConfig.json" => ShapeTables.CompoundShapeText(),
            "config/KaChaTuXingNewGuide.json" => ShapeTables.TutorialText(),
            "pictures/pieces.svg" => ShapeTables.PiecePictures(),
            "pictures/clear.svg" => ShapeTables.ClearFigure(),
            _ => ShapeTables.ShapePictures(),
        };
        var shipped = Path.Combine(Game.Resources, file);
        if (!File.Exists(shipped) || File.ReadAllText(shipped) != made)
        {
            var fresh = Path.Combine(Path.GetTempPath(), Game.Name, file);
            Directory.CreateDirectory(Path.GetDirectoryName(fresh)!);
            File.WriteAllText(fresh, made);
            Assert.Fail($"{file} is not what the generator makes; see {fresh}.");
        }
    }
}
