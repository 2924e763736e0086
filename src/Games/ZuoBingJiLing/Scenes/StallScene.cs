/*
 * Stall builds the fixed stand and stores its empty rows in the play area's fields, while the
 * other methods are mostly factories that PlayScene hands to the same area, each call making one
 * new piece. The rows share a column count and a centre, which keeps a circle, its outlet and its
 * tap column in line. Heights are measured from the middle of the stall group.
 */
using Vornwise.Games.ZuoBingJiLing.Data;
using Vornwise.Games.ZuoBingJiLing.Play;

namespace Vornwise.Games.ZuoBingJiLing.Scenes;

/// <summary>The stall with its empty rows, and the pieces that fill them once the order is known.</summary>
internal static class StallScene
{
    /// <summary>
    /// CounterFront and the start button lie outside the stall group, so they must repeat this
    /// offset to stay in line with it.
    /// </summary>
    public const float X = 310;

    /// <summary>
    /// Five cells of 208 take 1040 of the field's 1130, but six would need 1248, so more than four
    /// scoops call for narrower cells.
    /// </summary>
    private const int MostColumns = ZuoBingJiLingLevelInfo.MostScoops + 1;
    private const float FieldWidth = 1130;
    private const float CircleY = 254;
    private const float OutletY = 140;
    private const float CounterY = -490;

    /// <summary>Where the counter's top gives way to its front.</summary>
    private const float FrontTop = CounterY - 10;
    private const float PaneY = -160;
    /// <summary>
    /// Centred on PaneY, the pane reaches from 140, the height of the outlets, down to -460. The
    /// dividers use the same two values and so span it exactly.
    /// </summary>
    private const float PaneHeight = 600;

    /// <summary>Circles and outlets share one spacing, so their cells must be equally wide.</summary>
    private static readonly Vector2 Cell = new(208);

    private static readonly Color Glass = Color.Hex(0xFFFDF6, alpha: 0.62f);

    public static SceneObject Stall(IceCreamMiddle area) => Group("stall",
        Fill(Glass, FieldWidth, PaneHeight).At(0, PaneY),

        // Cells without width, so that the lines fall exactly between the columns.
        area.xuxianParent = RowOf("dividers", new(0, PaneHeight)).At(0, PaneY),
        Picture("ZuoBingJiLing/stall#counter").At(0, CounterY),
        Picture("ZuoBingJiLing/stall#post").At(-FieldWidth / 2 - 16, -160),
        Picture("ZuoBingJiLing/stall#post").At(FieldWidth / 2 + 16, -160),
        area.chukouParent = RowOf("outlets", Cell).At(0, OutletY),
        Picture("ZuoBingJiLing/stall#head").At(0, 272),
        area.yuanParent = RowOf("circles", Cell).At(0, CircleY - 3),
        area.iceParent = RowOf("flavours", Cell).At(0, CircleY),
        area.pre_xiangyingquPar = RowOf("columns", Cell).At(0, -10)).At(X, 0);

    /// <summary>Laid over the window, so that the counter stands on into the band below a canvas of another shape.</summary>
    public static SceneObject CounterFront() => OverWindow("counter front", keepsWideSize: false,
        Picture("ZuoBingJiLing/stall#front").Pivoted(Anchor.Top).At(X, FrontTop));

    public static Node Divider() => Group("divider", Picture("ZuoBingJiLing/stall#divider"));

    public static Node Circle() => Picture("ZuoBingJiLing/stall#circle").PoppingIn();

    public static IceTarget FlavourPicture() => Group<IceTarget>("covered", target =>
    [
        target.image = Picture("ZuoBingJiLing/stall#covered").Sized(176, 176).With(new PemriAnimator()),
    ]).PoppingIn();

    /// <summary>
    /// The socket belongs to the outlet but sits at the counter: -490 - 140 + 12 = -618 below the
    /// outlet, which is -478 in the stall. Subtracting OutletY keeps it there when the outlets
    /// move.
    /// </summary>
    public static IcecreamShoot Outlet() => Group<IcecreamShoot>("outlet", outlet =>
    [
        outlet.skeletonGraphic = Actor(Figures.Outlet),
        Picture("ZuoBingJiLing/stall#socket").At(2, CounterY - OutletY + 12),
    ]).WithEffect().Set(outlet => outlet.audioClips = Sounds.Takes("shoot", 3));

    public static IceXiangying TapColumn()
    {
        var area = Area("column").WithEffect();
        var column = area.As(new IceXiangying { audioClips = Sounds.Takes("right", 3) });
        // MouseDown must answer the press itself, not the release.
        area.AsButton(column.MouseDown).Set(button => (button.Dips, button.ClicksOnPress) = (false, true));
        // Both clear and hidden, so it needs a colour as well as showing before anything can be
        // seen.
        return column.Holding(
            column.image = Fill(Color.Clear, cornerRadius: 28).Named("highlight")
                .Stretched().Sized(-8, -290).At(0, -42).Hidden());
    }

    public static IceCream Cone() => Group<IceCream>("cone", cone =>
    [
        cone.iceSkeleton = Actor(Figures.Cone, skin: IceSkin.Body).PoppingIn(),
        cone.shuiguoparent = Group("topping").At(0, 84),
    ]).WithEffect();

    public static IceCreamShuoGuo Fruit() => Group<IceCreamShuoGuo>("topper", fruit =>
    [
        fruit.shuiguo = Actor(Figures.Fruit),
    ]).At(-540, 110).WithEffect().With(new AudioTimeItem())
        .Set(fruit => fruit.audioClips = Sounds.Named("fruit", "topped"));

    /// <summary>
    /// Takes the whole field's width whatever the cell, so that rows of equal cells line up.
    /// </summary>
    private static GridLayout RowOf(string name, Vector2 cell) =>
        Grid(MostColumns, cell, spacing: default).Named(name).Sized(FieldWidth, cell.Y);
}
