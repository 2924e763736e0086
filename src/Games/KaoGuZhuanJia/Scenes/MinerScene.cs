/*
 * Builds the node trees of the miner with its winch and claw, of the explosion and of a ground
 * fragment. Child references are stored while the lists are built, and sounds and templates are
 * mostly set in the Set that follows. PlayScene passes Miners and Piece on as factories, so each
 * call makes a fresh tree.
 */
using Vornwise.Framework.UI;
using Vornwise.Games.KaoGuZhuanJia.Play;

namespace Vornwise.Games.KaoGuZhuanJia.Scenes;

/// <summary>The miner at the winch with the rope and claw, and a fragment in the ground.</summary>
public static class MinerScene
{
    private const float RopeWidth = 12;

    /// <summary>The miners that a level's row may choose, by its role.</summary>
    public static readonly Func<KuangGong>[] Miners = [.. Figures.Miners.Select(figure => (Func<KuangGong>)(() => Miner(figure)))];

    /// <summary>
    /// The rope is 65 long and hangs from its top, so the head at -65 starts at its lower end;
    /// change both together. The jaws are pivoted at their inner top corners, so they turn about
    /// the point where they meet.
    /// </summary>
    public static KuangGong Miner(FigureData figure) => Group<KuangGong>("kuanggong", kg =>
    [
        Picture("KaoGuZhuanJia/claw#winch").At(0, 20),
        // Small enough to stand clear beneath the level bar, with a hand still on the crank.
        kg.skeleton = Actor(figure, "idle").Scaled(0.78f).At(-165, -55),
        kg.claw = Group<Claw>("claw", claw =>
        [
            claw.clickParent = Group("aim"),
            claw.shengzi = Group("rope",
                claw.rope = Fill(Color.Hex(0x8A5A3B), RopeWidth, 65).Named("line").Pivoted(Anchor.Top),
                claw.head = Group("head",
                    Picture("KaoGuZhuanJia/claw#hub"),
                    claw.leftClaw = Picture("KaoGuZhuanJia/claw#jawLeft").Pivoted(Anchor.TopRight).At(0, -6).Object,
                    claw.rightClaw = Picture("KaoGuZhuanJia/claw#jawRight").Pivoted(Anchor.TopLeft).At(0, -6).Object,
                    claw.pieceParent = Group("held"),
                    claw.animalParent = Group("caught").At(0, -60),
                    claw.boomParent = Group("boom")).At(0, -65)),
            claw.jzAudioSource = Effect(),
        ]).At(0, -40).WithEffect().Set(claw =>
        {
            claw.walls = PlayScene.Walls;
            claw.shengziAudio = "KaoGuZhuanJia/rope";
            claw.jzAudio = "KaoGuZhuanJia/grip";
            // A factory and not a node, so each call makes a new stick.
            claw.daoju_zhadanTemplate = () => Picture("KaoGuZhuanJia/claw#dynamite").Named("dynamite").Object;
            claw.boomTemplate = Explosion;
        }),
        kg.workAudioSource = Effect(),
    ]).WithEffect().Set(kg =>
    {
        kg.rightAudio = "KaoGuZhuanJia/yay";
        kg.errorAudio = "KaoGuZhuanJia/hmm";
        kg.cheerAudio = "KaoGuZhuanJia/cheer";
        kg.workAudio = "KaoGuZhuanJia/crank";
    });

    /// <summary>
    /// WithEffect must come before the Set, which looks up the AudioSource it adds. The sound then
    /// starts whenever the figure is activated.
    /// </summary>
    public static Boom Explosion() => Group<Boom>("boom", boom =>
    [
        boom.skeleton = Actor(Figures.Explosion).WithEffect("KaoGuZhuanJia/boom").Set(figure => figure.Get<AudioSource>()!.PlaysOnActivation = true),
    ]);

    /// <summary>
    /// InitData later swaps in the fragment's own sprite and records its parent, so place the piece
    /// in its slot first.
    /// </summary>
    public static PieceItem Piece() => Group<PieceItem>("piece", piece =>
    [
        piece.image = Picture("KaoGuZhuanJia/relics#l1_c3_vase_1").Named("image")
            .Set(image => (piece.animator, piece.button) = (image.As(new PemriAnimator()), image.AsButton())),
        piece.boomParent = Group("boom"),
        piece.effectAudio = Effect(),
    ]).Set(piece =>
    {
        piece.rightAudio = "KaoGuZhuanJia/ding";
        piece.errorAudio = "KaoGuZhuanJia/buzz";
    });
}
