using Vornwise.Games.TianPinShuDu.Play;

namespace Vornwise.Games.TianPinShuDu.Scenes;

/// <summary>The six desserts as pieces.</summary>
public static class PieceScene
{
    /// <summary>In the order of their ids, from 1. Each is a skin of the dessert figure and has a voice of that name.</summary>
    private static readonly string[] Desserts = ["cupcake", "pudding", "icecream", "donut", "macaron", "lolly"];

    public static List<(int id, Func<SudokuCellDrag> create)> Templates(int kinds) =>
        [.. Enumerable.Range(1, kinds).Select(id => (id, new Func<SudokuCellDrag>(() => Piece(id))))];

    // The collider is a point, so the cell under the child's finger is the one that counts.
    private static SudokuCellDrag Piece(int id) => Group("piece",
            Group("visual", Actor(Figures.Dessert, skin: Desserts[id - 1])).Sized(240, 240).With(new PemriAnimator()),
            Voice(Desserts[id - 1]))
        .With(new CircleCollider { IsTrigger = true, Radius = 0.5f })
        .As(new SudokuCellSkeletonGraphic
        {
            id = id,
            downPos = 0.4f,
            downAnimations = ["dangle"],
            idleAnimations = ["breathe", "peek", "wave"],
            rightAnimations = ["land", "rejoice"],
            errorAnimations = ["refused", "protest"],
        });

    private static SudokuCellDragAudio Voice(string dessert) => Effect().As(new SudokuCellDragAudio
    {
        downAudios = [$"TianPinShuDu/{dessert}-whee"],
        upAudios = ["TianPinShuDu/back"],
        rightAudios = ["TianPinShuDu/right1", "TianPinShuDu/right2"],
        errorAudios1 = ["TianPinShuDu/bump"],
        errorAudios2 = [$"TianPinShuDu/{dessert}-uhoh"],
        idleAudios = ["TianPinShuDu/hum1", "TianPinShuDu/hum2"],
    });
}
